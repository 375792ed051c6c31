namespace Quillmoot.Game.Audience;

/// <summary>A row of one to three minutes for one option, which is stored at every step.</summary>
public abstract class TwitchDurationSubmenu(Func<string> read, Action<string> write)
    : SubmenuContext("01:00", "01:30", "02:00", "02:30", "03:00")
{
    protected override string StoredValue => read();

    protected override void ApplyChanges(string value)
    {
        write(value);
        GameOptionsController.Instance.UpdateGameOptions();
    }
}
