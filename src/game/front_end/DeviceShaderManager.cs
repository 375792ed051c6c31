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
    public static bool DetectGraphicsLow(string device) => ParseDeviceGLVersion(device) >= LowFromGlesVersion;

    public void SetGraphicsLevel(bool lowGraph)
    {
        Settings.Set(LevelSetting, lowGraph ? 0 : 1);
        SetMaterialsToCollections();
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

    // None for a device that is not OpenGL ES.
    private static float? ParseDeviceGLVersion(string device) =>
        device.Split(' ').SkipWhile(word => word != "OpenGL").ToArray() is [_, "ES", var word, ..] && float.TryParse(word, out var version)
            ? version
            : null;

    private static void SetMaterialsToCollections()
    {
        foreach (var material in Scene.FindComponents<SwitchedMaterial>())
            material.Apply();
    }
}
