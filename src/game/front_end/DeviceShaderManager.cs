namespace Quillmoot.Game.FrontEnd;

/// <summary>Keeps the graphics level: detects one at the first start, and applies the stored one at every start of the scene.</summary>
public sealed class DeviceShaderManager : Component
{
    private const string LevelSetting = "GraphicsLevel";
    private const string CheckedSetting = "graphChkd";
    private const float LowFromGlesVersion = 3.1f;

    private static DeviceShaderManager? _kept;

    public static bool GetGraphicsLow() => Settings.GetInt(LevelSetting, 0) == 0;

    /// <summary>Phones from OpenGL ES 3.1 on start at the low level; every other device, a desktop's included, at the high one.</summary>
    public static bool DetectGraphicsLow(string device)
    {
        var words = device.Split(' ');
        return words[Math.Max(Array.IndexOf(words, "OpenGL"), 0)..] is ["OpenGL", "ES", var version, ..]
            && float.TryParse(version, out var number)
            && number >= LowFromGlesVersion;
    }

    public void SetGraphicsLevel(bool lowGraph)
    {
        Settings.Set(LevelSetting, lowGraph ? 0 : 1);
        foreach (var material in Scene.FindComponents<SwitchedMaterial>())
            material.Apply();
    }

    protected override void OnCreate()
    {
        // One outlives the scene, so that the quit is seen in a cutscene too.
        _kept?.Owner.Destroy();
        _kept = this;
        Owner.SurvivesSceneLoad = true;

        SetGraphicsLevel(Settings.Has(LevelSetting) ? GetGraphicsLow() : DetectGraphicsLow(Application.GraphicsDevice));
        Settings.Set(CheckedSetting, 1);
    }

    protected override void OnQuit()
    {
        EnterPointMainMenu.SetInitStatus(0);
        Settings.Delete(CheckedSetting);
    }
}
