namespace Quillmoot.Game.Core;

/// <summary>Logs at start whether resources can be read, and what the device allows with its storage.</summary>
public sealed class ReadFromResources : Component
{
    protected override void OnStart()
    {
        var permissions = Application.Service<IStoragePermissions>();
        Log.Info(nameof(ReadFromResources));
        Log.Info($" loaded data is null {Resources.LoadText("Lang/lang_eng") is null}");
        Log.Info($"write permission {permissions.CanWrite}");
        Log.Info($"read permission {permissions.CanRead}");
    }
}
