/*
 * Turns each template path into one captioned picture on the sheet, by instantiating it dormant,
 * cropping to its visible drawables and drawing them offscreen.
 */
using Quillmoot.Desktop;
using Quillmoot.Dev.Play;

namespace Quillmoot.Dev.Sheet;

/// <summary>Templates on a contact sheet, each as it is written, before any of its code has run.</summary>
public static class TemplateSheet
{
    private const int MaxSide = 720;

    public static void Add(ContactSheet sheet, ContentLibrary content, IEnumerable<string> paths)
    {
        using var game = new HeadlessGame(content, new HeadlessOptions());
        foreach (var path in paths)
        {
            var shown = content.Load<Template>(path)!.InstantiateDormant().GetAllInChildren<Drawable>()
                .FindAll(drawable => drawable is { Enabled: true, Color.A: > 0, Bounds.Width: > 0 });
            // Aggregate without a seed and shown[0] both throw on an empty list.
            if (shown.Count == 0)
                continue;

            // The union is clipped to a 720-unit square centred on the first visible drawable, so
            // anything farther than 360 from that centre is cut off.
            var bounds = shown.Select(drawable => drawable.Bounds).Aggregate((a, b) => a.Union(b))
                .Intersect(Rect.FromCenter(shown[0].Bounds.Center, new Vector2(MaxSide)));
            // Rounding outward keeps partly covered edge pixels: 10.4 to 20.2 becomes 10 to 21, a
            // whole width of 11 for the casts below.
            var view = Rect.FromCorners(
                Vector2.Round(bounds.Min, MidpointRounding.ToNegativeInfinity),
                Vector2.Round(bounds.Max, MidpointRounding.ToPositiveInfinity));
            sheet.Add(
                ContentLibrary.NameOf(path),
                Offscreen.Draw(DrawList.Of(shown, view), (int)view.Width, (int)view.Height, ContactSheet.Paper));
        }

        // Checked after the loop, so pictures are already added when the first logged error is
        // thrown.
        if (game.World.Log.Errors is [var mistake, ..])
            throw new UsageException(mistake);
    }
}
