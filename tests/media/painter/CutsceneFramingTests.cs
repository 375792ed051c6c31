namespace Quillmoot.Media.Tests;

/// <summary>
/// The cutscenes' framings against what their pictures show. Where the columnist's face lies in a picture is found by painting the
/// picture again with her head in one marked colour; a framing that shows any of that face under the top bar must show her eyes.
/// </summary>
public sealed class CutsceneFramingTests
{
    private const string Narrator = "Cutscene/Art/Narrator.sprites.yaml";
    private const string HeadPicture = "  _Head smile=0: |";
    private const int Cutscenes = 17;
    private const float PictureWidth = 640, PictureHeight = 360;

    /// <summary>The rows of a picture that the bars leave in view, at zoom 1.</summary>
    private const float TopBar = 22, BottomBarTop = 318;

    /// <summary>How far down her head the tops of her glasses lie, as a share of its height from the pencil in her bun to her chin.</summary>
    private const float EyesDown = 0.42f;

    /// <summary>A smaller patch of her is a face in a photograph or far off, and no portrait.</summary>
    private const int SmallestFacePixels = 30;

    private static readonly string[] Shots = ["Cutscene/_Shot", "Cutscene/_LongShot"];

    [Fact]
    public void AFramingThatShowsTheColumnistsFaceShowsHerEyes()
    {
        var folder = ContentFolder.Find()!;
        var plain = new ContentLibrary().AddFolder(folder).AddMediaLoaders();
        var marked = new ContentLibrary().AddFolder(folder).AddMediaLoaders().AddFile(Narrator, Marked(plain.ReadText(Narrator)!));
        List<string> faults = [];
        var portraits = 0;
        foreach (var number in Enumerable.Range(1, Cutscenes))
        {
            if (plain.ReadYaml($"Cutscene/Cutscene_{number}.yaml") is not { } template)
                continue;
            var framings = Framings(plain.ReadYaml("Cutscene/_Cutscene.yaml")!).Concat(Framings(template))
                .GroupBy(framing => framing.Name).ToDictionary(group => group.Key, group => group.Last());
            var sheet = $"Cutscene/scCutscene{number}";
            foreach (var (set, moves) in ShotsOf(plain.ReadYaml($"Cutscene/Screenplay_{number}.tree.yaml")!))
            {
                var faces = Faces(plain.Load<SpriteSheet>(sheet)!.Image(set)!, marked.Load<SpriteSheet>(sheet)!.Image(set)!);
                portraits += faces.Count;
                foreach (var (from, to) in moves)
                {
                    var views = Enumerable.Range(0, 11).Select(step => Visible(framings[from], framings[to], step / 10f)).ToList();
                    foreach (var face in faces)
                    {
                        var lowest = views.Where(view => face.Overlaps(view)).Select(view => view.Y).DefaultIfEmpty(0).Max();
                        if (lowest > face.Y + EyesDown * face.Height)
                            faults.Add($"cutscene {number}, {set} from {from} to {to}: the top bar comes down to y {lowest:0} on her face {face}");
                    }
                }
            }
        }

        Assert.True(portraits > 0, "no picture shows her face");
        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    /// <summary>Her head painted in one colour that nothing else uses.</summary>
    private static string Marked(string sheet)
    {
        var lines = sheet.Split('\n').ToList();
        var start = lines.IndexOf(HeadPicture);
        var end = lines.FindIndex(start + 1, line => !line.StartsWith("    ", StringComparison.Ordinal));
        lines.Insert(end, "    recolor green5!");
        return string.Join('\n', lines);
    }

    private record struct Framing(string Name, Vector2 Location, float Zoom);

    private static IEnumerable<Framing> Framings(ContentNode template) =>
        (template.Get("children")?.Get("FocusPoints")?.Get("children")?.Entries ?? [])
        .Select(entry => new Framing(
            entry.Key,
            entry.Value.Get("position")?.AsVector2() ?? Vector2.Zero,
            entry.Value.Get("CutsceneZoomPoint")?.AsFloat() ?? 1));

    /// <summary>Each shot's picture, and the camera's moves over it.</summary>
    private static IEnumerable<(string Set, (string From, string To)[] Moves)> ShotsOf(ContentNode node)
    {
        if (node.IsList)
            return node.Items.SelectMany(ShotsOf);
        if (!node.IsMap)
            return [];
        if (node.Get("SubTree") is { IsMap: true } call && Shots.Contains(call.Get("tree")?.Text) && call.Get("with") is { } with)
        {
            string Named(string key, string otherwise) => with.Get(key)?.Text ?? otherwise;
            (string, string)[] moves = call["tree"].Text == Shots[0]
                ? [(Named("from", "Start"), Named("to", "Near"))]
                : [(Named("from", "Start"), Named("to", "Near")), (Named("cutTo", "Start"), Named("endOn", "Near"))];
            return [(with["set"].Text, moves)];
        }

        return node.Entries.SelectMany(entry => ShotsOf(entry.Value));
    }

    /// <summary>The part of the picture between the bars, on the way from one framing to the next; y runs down.</summary>
    private static Rect Visible(Framing from, Framing to, float share)
    {
        var location = Vector2.Lerp(from.Location, to.Location, share);
        var zoom = float.Lerp(from.Zoom, to.Zoom, share);
        var (left, top) = (PictureWidth / 2 + location.X - PictureWidth / 2 / zoom, PictureHeight / 2 - location.Y - PictureHeight / 2 / zoom);
        return Rect.FromCorners(new Vector2(left, top + TopBar / zoom), new Vector2(left + PictureWidth / zoom, top + BottomBarTop / zoom));
    }

    /// <summary>Where the two paintings differ: each patch of them, as the rectangle around it.</summary>
    private static List<Rect> Faces(SpriteImage plain, SpriteImage marked)
    {
        var (width, height) = (plain.Bitmap.Width, plain.Bitmap.Height);
        var differs = plain.Bitmap.Pixels.Zip(marked.Bitmap.Pixels, (a, b) => a != b).ToArray();
        var seen = new bool[differs.Length];
        List<Rect> faces = [];
        for (var first = 0; first < differs.Length; first++)
        {
            if (!differs[first] || seen[first])
                continue;

            // Pixels of one face lie within two of each other, whatever is drawn across it.
            var (min, max) = (new Vector2(first % width, first / width), new Vector2(first % width, first / width));
            Queue<int> open = new([first]);
            seen[first] = true;
            while (open.TryDequeue(out var at))
            {
                var (x, y) = (at % width, at / width);
                (min, max) = (Vector2.Min(min, new Vector2(x, y)), Vector2.Max(max, new Vector2(x + 1, y + 1)));
                for (var ny = Math.Max(0, y - 2); ny <= Math.Min(height - 1, y + 2); ny++)
                {
                    for (var nx = Math.Max(0, x - 2); nx <= Math.Min(width - 1, x + 2); nx++)
                    {
                        var next = ny * width + nx;
                        if (!differs[next] || seen[next])
                            continue;
                        seen[next] = true;
                        open.Enqueue(next);
                    }
                }
            }

            // A face turned on its side, as in the coffin, has no top for the bar to cut.
            var face = Rect.FromCorners(min, max);
            if (face.Height >= SmallestFacePixels && face.Height > face.Width)
                faces.Add(face);
        }

        return faces;
    }
}
