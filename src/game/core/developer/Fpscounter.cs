namespace Quillmoot.Game.Core;

/// <summary>The frame rate on a label, wherever that stands.</summary>
public sealed class Fpscounter : FrameRateText
{
    protected override void OnStart()
    {
        Label = Owner.Get<TextMesh>();
        if (Label is not null)
            return;

        Log.Warning($"{nameof(Fpscounter)} on {Owner.Name} needs a text mesh");
        Enabled = false;
    }
}
