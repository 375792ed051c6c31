namespace Quillmoot.Game.Core;

/// <summary>Makes its sprite opaque at the higher graphics level, and as clear as the template says at the lower.</summary>
public sealed class MaterialSelector : Component
{
    public enum ShaderTypeE
    {
        Default,
        BlendVertexColor,
        AdditiveVertexColor,
        SolidVertexColor,
        DiscardedVertexColor,
    }

    /// <summary>0 to 255.</summary>
    public int Alpha { get; set; } = byte.MaxValue;

    public void ApplyAlpha(Sprite? sprite) => SpriteManager.SetAlpha(sprite, Settings.GetInt("GraphicsLevel", 0) != 0 ? 1 : Alpha / 255f);

    protected override void OnCreate() => ApplyAlpha(Owner.Get<Sprite>());
}
