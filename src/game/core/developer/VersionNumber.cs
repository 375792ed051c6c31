namespace Quillmoot.Game.Core;

/// <summary>Logs the version that a build has written into the "version" resource.</summary>
public sealed class VersionNumber : Component
{
    protected override void OnEnable() => Log.Info(Resources.LoadText("version") ?? "This build has no version number");
}
