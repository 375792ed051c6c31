namespace Quillmoot.Game.SetPieces;

/// <summary>Finds the running level's scene objects by name.</summary>
public static class LevelObjects
{
    private const string AcidSmokeName = "AcidSmokeTrap";

    public static SceneObject? StaticZ => Scene.Find("AssetRoot/Level/UObjectsContainer/StaticZ");

    public static SceneObject? DynamicZ => Scene.Find("AssetRoot/Level/UObjectsContainer/DynamicZ");

    /// <summary>The clouds that pest control has laid.</summary>
    public static IEnumerable<SceneObject> AcidSmokeTraps => DynamicZ?.Children.Where(child => child.Name == AcidSmokeName) ?? [];

    public static SceneObject? Find(string name) => StaticZ?.Child(name) ?? DynamicZ?.Child(name);
}
