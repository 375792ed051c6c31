/*
 * Copies the scene's version values into Config when its object is created, with BundleVersion
 * filling both Config.Version and Config.BundleVersion.
 */
namespace Quillmoot.Game.Core;

/// <summary>Lets a scene state the build's version.</summary>
public sealed class ConfigScript : Component
{
    public int AssemblyVersion { get; set; } = 1;
    public string BundleVersion { get; set; } = "";

    protected override void OnCreate() =>
        (Config.AssemblyVersion, Config.Version, Config.BundleVersion) = (AssemblyVersion, BundleVersion, BundleVersion);
}
