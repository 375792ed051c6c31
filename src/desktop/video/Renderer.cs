using SDL;
using static SDL.SDL3;

namespace Quillmoot.Desktop;

/// <summary>Draws a draw list through SDL, in as few batches as its textures and blend modes allow.</summary>
public sealed unsafe class Renderer(SDL_Renderer* sdl)
{
    private const int MaxBatch = 2048;

    private static readonly int[] Indices =
        [.. Enumerable.Range(0, MaxBatch).SelectMany(quad => (int[])[0, 1, 2, 0, 2, 3], (quad, corner) => 4 * quad + corner)];

    private readonly Atlas _atlas = new(sdl);
    private readonly SDL_Vertex[] _vertices = new SDL_Vertex[4 * MaxBatch];
    private int _quads;
    private SDL_Texture* _texture;
    private BlendMode _blend;

    /// <summary>The largest area of the picture's shape, on whole pixels, in the middle of an output.</summary>
    public static Rect Letterbox(Vector2 output)
    {
        var size = Vector2.Max(Vector2.One, Vector2.Round(Screen.Size * Math.Min(output.X / Screen.Width, output.Y / Screen.Height)));
        var corner = Vector2.Truncate((output - size) / 2);
        return new Rect(corner.X, corner.Y, size.X, size.Y);
    }

    /// <summary>Draws the picture letterboxed on black.</summary>
    public void Draw(DrawList picture)
    {
        int width, height;
        SDL_GetCurrentRenderOutputSize(sdl, &width, &height);
        Draw(picture, Letterbox(new Vector2(width, height)), Color.Black);
    }

    /// <summary>Stretches the picture over an area of the output, which is counted from its top-left corner.</summary>
    public void Draw(DrawList picture, Rect area, Color background)
    {
        SDL_SetRenderDrawColorFloat(sdl, background.R, background.G, background.B, background.A);
        SDL_RenderClear(sdl);
        var clip = new SDL_Rect { x = (int)area.X, y = (int)area.Y, w = (int)area.Width, h = (int)area.Height };
        SDL_SetRenderClipRect(sdl, &clip);

        _atlas.BeginPicture();
        var scale = area.Size / Screen.Size * new Vector2(1, -1);
        var origin = new Vector2(area.X, area.Max.Y);
        foreach (var item in picture.Items)
            Add(Cropped(item), origin, scale);
        Flush();
    }

    /// <summary>For when the graphics device has lost them: they are made again as they are drawn.</summary>
    public void DropTextures() => _atlas.Clear();

    public Bitmap ReadPixels() =>
        Png.Take(SDL_RenderReadPixels(sdl, null)) ?? throw new IOException($"cannot read the picture: {SDL_GetError()}");

    private void Add(in DrawItem item, Vector2 origin, Vector2 scale)
    {
        var slot = _atlas.Find(item.Bitmap);
        if (slot.Texture != _texture || item.Blend != _blend || _quads == MaxBatch)
            Flush();
        _texture = slot.Texture;
        _blend = item.Blend;

        // An upright picture lies on whole pixels, so that all of its own come out alike.
        var upright = item.BottomLeft.Y == item.BottomRight.Y;
        var color = new SDL_FColor { r = item.Color.R, g = item.Color.G, b = item.Color.B, a = item.Color.A };
        var (min, max) = (slot.ToTexture(item.Source.Min), slot.ToTexture(item.Source.Max));
        var corners = _vertices.AsSpan(4 * _quads++, 4);
        corners[0] = Corner(item.TopLeft, min.X, max.Y);
        corners[1] = Corner(item.TopRight, max.X, max.Y);
        corners[2] = Corner(item.BottomRight, max.X, min.Y);
        corners[3] = Corner(item.BottomLeft, min.X, min.Y);

        SDL_Vertex Corner(Vector2 point, float u, float v)
        {
            point = origin + point * scale;

            // The nudge keeps two edges that both lie on a half from rounding apart.
            if (upright)
                point = Vector2.Round(point + new Vector2(0.01f));
            return new SDL_Vertex { position = new() { x = point.X, y = point.Y }, color = color, tex_coord = new() { x = u, y = v } };
        }
    }

    /// <summary>
    /// SDL's software renderer scales the whole of a sprite before it clips it: a zoomed backdrop twice the screen's width costs it
    /// fifteen megabytes a frame, and a close-up of a small sprite hundreds. A sprite larger than the picture loses the whole texels
    /// that lie outside it, which leaves what is seen as it was.
    /// </summary>
    private static DrawItem Cropped(DrawItem item)
    {
        var (left, right, bottom, top) = (item.BottomLeft.X, item.BottomRight.X, item.BottomLeft.Y, item.TopLeft.Y);
        if (item.TopLeft.X != left || item.TopRight.X != right || item.BottomRight.Y != bottom || item.TopRight.Y != top)
            return item;

        var (x, xMin, xMax) = Crop(left, right, item.Source.Min.X, item.Source.Max.X, Screen.Width);
        var (y, yMin, yMax) = Crop(bottom, top, item.Source.Min.Y, item.Source.Max.Y, Screen.Height);
        item.Source = Rect.FromCorners(new Vector2(xMin, yMin), new Vector2(xMax, yMax));
        (item.BottomLeft, item.BottomRight) = (new Vector2(x.Start, y.Start), new Vector2(x.End, y.Start));
        (item.TopLeft, item.TopRight) = (new Vector2(x.Start, y.End), new Vector2(x.End, y.End));
        return item;
    }

    /// <summary>Along one axis: the span from the source's first texel to its last, cut to those within a texel of the picture.</summary>
    private static ((float Start, float End) Span, float Min, float Max) Crop(float start, float end, float min, float max, float side)
    {
        if (Math.Abs(end - start) <= side || max <= min)
            return ((start, end), min, max);

        var perTexel = (end - start) / (max - min);
        var (first, last) = ((0 - start) / perTexel, (side - start) / perTexel);
        if (first > last)
            (first, last) = (last, first);
        first = Math.Max(0, MathF.Floor(first) - 1);
        last = Math.Min(max - min, MathF.Ceiling(last) + 1);
        if (first >= last)
            return ((start, end), min, max);
        return ((start + first * perTexel, start + last * perTexel), min + first, min + last);
    }

    private void Flush()
    {
        if (_quads == 0)
            return;

        SDL_SetTextureBlendMode(_texture, _blend switch
        {
            BlendMode.Additive => SDL_BlendMode.SDL_BLENDMODE_ADD,
            BlendMode.Solid => SDL_BlendMode.SDL_BLENDMODE_NONE,
            _ => SDL_BlendMode.SDL_BLENDMODE_BLEND,
        });
        fixed (SDL_Vertex* vertices = _vertices)
        fixed (int* indices = Indices)
            SDL_RenderGeometry(sdl, _texture, vertices, 4 * _quads, indices, 6 * _quads);
        _quads = 0;
    }
}
