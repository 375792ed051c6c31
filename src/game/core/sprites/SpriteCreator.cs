/*
 * Init loads the sheet and must come before GetSprite, which gives null without one; after
 * Destruct, Init is needed again.
 */
namespace Quillmoot.Game.Core;

/// <summary>Makes objects that show the pictures of one sheet.</summary>
public sealed class SpriteCreator(string pathCollection, string namePrefix = "")
{
    private SpriteSheet? _sheet;

    public bool IsInit => _sheet is not null;

    public void Init() => _sheet = Resources.Load<SpriteSheet>(pathCollection);

    public SceneObject? GetSprite(string name)
    {
        if (_sheet is null)
            return null;

        // Prefix "Enemy" and name "run" give "Enemy [run]".
        var obj = new SceneObject(namePrefix.Length == 0 ? name : $"{namePrefix} [{name}]");
        obj.Add<Sprite>().SetImage(_sheet, name);
        return obj;
    }

    public void Destruct() => _sheet = null;
}
