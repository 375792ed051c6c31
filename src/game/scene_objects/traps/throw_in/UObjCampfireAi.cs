namespace Quillmoot.Game.SceneObjects;

/// <summary>A campfire.</summary>
public sealed class UObjCampfireAi() : LitFirePit("burning");
