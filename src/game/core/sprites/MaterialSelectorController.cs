/*
 * Looks up the BlendMode for a ShaderTypeE in a table that is filled at construction and not
 * changed afterwards.
 */
namespace Quillmoot.Game.Core;

/// <summary>The engine's way of drawing for each kind of material.</summary>
public sealed class MaterialSelectorController
{
    private readonly Dictionary<MaterialSelector.ShaderTypeE, BlendMode> _shaders = new()
    {
        [MaterialSelector.ShaderTypeE.BlendVertexColor] = BlendMode.Blended,
        [MaterialSelector.ShaderTypeE.AdditiveVertexColor] = BlendMode.Additive,
        [MaterialSelector.ShaderTypeE.DiscardedVertexColor] = BlendMode.Cutout,
        [MaterialSelector.ShaderTypeE.SolidVertexColor] = BlendMode.Solid,
    };

    public static MaterialSelectorController Instance { get; } = new();

    /// <summary>
    /// Null for Default, which has no entry in the table, so callers must handle that case.
    /// </summary>
    public BlendMode? GetShader(MaterialSelector.ShaderTypeE kind) => _shaders.TryGetValue(kind, out var blend) ? blend : null;
}
