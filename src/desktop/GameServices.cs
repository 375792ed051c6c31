using Quillmoot.Services;

namespace Quillmoot.Desktop;

/// <summary>Chooses what stands behind each of the outside services.</summary>
public static class GameServices
{
    /// <param name="isolated">Set for tests and tools, which must touch nothing outside the data folder.</param>
    public static void Register(World world, bool isolated)
    {
        world.Services[typeof(IKeyboardLights)] = new LocalKeyboardLights();
        world.Services[typeof(IStoragePermissions)] = new LocalStoragePermissions();
    }
}
