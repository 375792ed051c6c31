/*
 * Rebuilds the draw list from the world on each call of Draw. Cameras are taken in rising order,
 * and for each one Gather collects what it sees and sorts it before it is added. The lists are
 * fields only to be reused: _visible and _keys hold one camera's drawables at a time.
 */
using System.Runtime.InteropServices;

namespace Quillmoot.Engine.Sprites;

/// <summary>Fills a draw list, camera by camera, with what is in view.</summary>
internal sealed class SceneDrawer
{
    private readonly List<Camera> _cameras = [];
    private readonly List<Drawable> _visible = [];
    private readonly List<UInt128> _keys = [];

    public void Draw(World world, DrawList list)
    {
        list.Clear();
        world.Drawables.Compact();
        _cameras.Clear();
        _cameras.AddRange(world.Cameras);
        // The id settles equal orders, as this sort is not stable.
        _cameras.Sort(static (a, b) => (a.Order, a.Id).CompareTo((b.Order, b.Id)));
        foreach (var camera in _cameras)
        {
            list.Begin(camera.ViewRect);
            Gather(world.Drawables, camera, camera.ViewRect);
            foreach (var drawable in _visible)
                Add(list, drawable);
        }
    }

    private static void Add(DrawList list, Drawable drawable)
    {
        // One drawable's failure is reported and the rest are still drawn.
        try
        {
            list.Add(drawable);
        }
        catch (Exception e)
        {
            Lifecycle.Report(drawable, e);
        }
    }

    private void Gather(ActiveSet<Drawable> drawables, Camera camera, Rect view)
    {
        _visible.Clear();
        _keys.Clear();
        for (var i = 0; i < drawables.Count; i++)
        {
            if (drawables[i] is { } drawable && camera.Sees(drawable.Owner) && drawable.Bounds.Overlaps(view))
            {
                _visible.Add(drawable);
                _keys.Add(BackToFront(drawable));
            }
        }

        // Sorts the keys and moves the drawables along with them, so both lists must be filled in
        // step.
        CollectionsMarshal.AsSpan(_keys).Sort(CollectionsMarshal.AsSpan(_visible));
    }

    /// <summary>Order, then falling depth, then age, as one number.</summary>
    public static UInt128 BackToFront(Drawable drawable)
    {
        // Adding 0 turns -0 into +0, which would otherwise sort apart.
        var bits = BitConverter.SingleToUInt32Bits(drawable.Owner.Position.Z + 0f);
        // Makes a larger z a smaller number: 2 gives 0x3fffffff, 1 gives 0x407fffff and -1 stays
        // 0xbf800000.
        var fallingDepth = bits >> 31 == 0 ? bits ^ 0x7fffffff : bits;
        // Flipping the sign bit lets negative orders sort below positive ones when compared as
        // unsigned.
        return new UInt128((uint)(drawable.SortOrder ^ int.MinValue), (ulong)fallingDepth << 32 | (uint)drawable.Id);
    }
}
