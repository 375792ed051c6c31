namespace Quillmoot.Game.SetPieces;

/// <summary>Finds the running level's scene objects by name.</summary>
public static class LevelObjects
{
    private const string AcidSmokeName = "AcidSmokeTrap";

    /// <summary>The clouds that pest control has laid.</summary>
    public static IEnumerable<SceneObject> AcidSmokeTraps =>
        UObjectsController.GetDynamicContainer()?.Children.Where(child => child.Name == AcidSmokeName) ?? [];

    public static SceneObject? Find(string name) =>
        UObjectsController.GetStaticContainer()?.Child(name) ?? UObjectsController.GetDynamicContainer()?.Child(name);
}
