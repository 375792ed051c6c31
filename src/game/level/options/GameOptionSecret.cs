using Quillmoot.Services;

namespace Quillmoot.Game.Level;

/// <summary>An option that lives in the credential store, and never in the plain settings.</summary>
public sealed class GameOptionSecret(string key) : IGameOption
{
    public string Value { get; set; } = "";

    private static ICredentialStore Store => Application.Service<ICredentialStore>();

    public void Load()
    {
        // Older versions kept it with the other settings.
        if (Settings.GetString(key, "") is { Length: > 0 } plain)
            Store.Write(key, plain);
        Settings.Delete(key);
        Value = Store.Read(key);
    }

    public void Save() => Store.Write(key, Value);
}
