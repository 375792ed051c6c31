using System.Buffers;
using SDL;
using static SDL.SDL3;

namespace Quillmoot.Desktop;

/// <summary>
/// Packs bitmaps into textures, on shelves, as they are first drawn. When it has grown too large it starts afresh,
/// which drops whatever is no longer on screen.
/// </summary>
internal sealed unsafe class Atlas(SDL_Renderer* sdl)
{
    private const int PageSide = 1024;
    private const long BudgetPixels = 6L * PageSide * PageSide;

    // Each bitmap is ringed by a copy of its edge, so that filtering never reaches a neighbour.
    private const int Ring = 1;

    // SDL's software renderer run-length encodes a static texture anew at its first use after each upload: a whole page
    // for one small bitmap. Its streaming textures are the same surfaces without that.
    private readonly SDL_TextureAccess _access = SDL_GetRendererName(sdl) == "software"
        ? SDL_TextureAccess.SDL_TEXTUREACCESS_STREAMING
        : SDL_TextureAccess.SDL_TEXTUREACCESS_STATIC;

    private readonly Dictionary<Bitmap, AtlasSlot> _slots = [];
    private readonly List<nint> _textures = [];
    private readonly List<(int Top, int Height, int Used)> _shelves = [];
    private SDL_Texture* _page;
    private long _pixels;
    private long _allowedPixels = BudgetPixels;
    private bool _isFresh;

    public void BeginPicture()
    {
        // A single picture that needs more than the budget must not start afresh every time.
        if (_isFresh)
            _allowedPixels = Math.Max(BudgetPixels, 2 * _pixels);
        _isFresh = _pixels > _allowedPixels;
        if (_isFresh)
            Clear();
    }

    public void Clear()
    {
        _textures.ForEach(texture => SDL_DestroyTexture((SDL_Texture*)texture));
        _textures.Clear();
        _slots.Clear();
        _page = null;
        _pixels = 0;
    }

    public AtlasSlot Find(Bitmap bitmap)
    {
        if (_slots.TryGetValue(bitmap, out var slot))
            return slot;

        var area = new SDL_Rect { w = bitmap.Width + 2 * Ring, h = bitmap.Height + 2 * Ring };
        var texture = area.w > PageSide || area.h > PageSide / 4 ? CreateTexture(area.w, area.h) : Shelve(ref area);
        Upload(bitmap, texture, area);
        return _slots[bitmap] = new AtlasSlot(texture, new Vector2(area.x + Ring, area.y + Ring + bitmap.Height));
    }

    private static void Upload(Bitmap bitmap, SDL_Texture* texture, SDL_Rect area)
    {
        if (bitmap.Pixels.Length == 0)
            return;

        var ringed = ArrayPool<uint>.Shared.Rent(area.w * area.h);
        for (var y = 0; y < area.h; y++)
        {
            for (var x = 0; x < area.w; x++)
                ringed[y * area.w + x] = bitmap[Math.Clamp(x - Ring, 0, bitmap.Width - 1), Math.Clamp(y - Ring, 0, bitmap.Height - 1)];
        }

        fixed (uint* pixels = ringed)
            SDL_UpdateTexture(texture, &area, (nint)pixels, area.w * sizeof(uint));
        ArrayPool<uint>.Shared.Return(ringed);
    }

    private SDL_Texture* Shelve(ref SDL_Rect area)
    {
        var (width, height) = (area.w, (area.h + 7) / 8 * 8);
        var shelf = _page == null ? -1 : _shelves.FindIndex(shelf => shelf.Height == height && shelf.Used + width <= PageSide);
        if (shelf < 0)
        {
            var top = _shelves.Sum(shelf => shelf.Height);
            if (_page == null || top + height > PageSide)
            {
                _page = CreateTexture(PageSide, PageSide);
                _shelves.Clear();
                top = 0;
            }

            shelf = _shelves.Count;
            _shelves.Add((top, height, 0));
        }

        (area.y, _, area.x) = _shelves[shelf];
        _shelves[shelf] = (area.y, height, area.x + width);
        return _page;
    }

    private SDL_Texture* CreateTexture(int width, int height)
    {
        var texture = SDL_CreateTexture(sdl, Png.PixelFormat, _access, width, height);

        // Square pixels of even size at any zoom: only the seam between two of them is ever blended.
        SDL_SetTextureScaleMode(texture, SDL_ScaleMode.SDL_SCALEMODE_PIXELART);
        _textures.Add((nint)texture);
        _pixels += width * height;
        return texture;
    }
}
