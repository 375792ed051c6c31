namespace Quillmoot.Engine.Content;

/// <summary>The content as the running game sees it. What is missing is none; what is broken is logged, and none.</summary>
public static class Resources
{
    public static T? Load<T>(string path) where T : class
    {
        var world = World.Current;
        var resource = Find<T>(world, path);
        if (resource is null)
            world.NoteMissing(typeof(T), path);
        return resource;
    }

    public static bool Exists<T>(string path) where T : class => Find<T>(World.Current, path) is not null;

    /// <summary>The text of the XML or plain text file at the path.</summary>
    public static string? LoadText(string path) => Load<TextResource>(path)?.Text;

    private static T? Find<T>(World world, string path) where T : class
    {
        try
        {
            path = ContentLibrary.Normalize(path);
            if (!world.Overlays.TryGetValue(path, out var standIn))
                return world.Content.Load<T>(path);

            var resource = world.Content.Load<T>(standIn);
            return resource is Template template ? template.As(path) as T : resource;
        }
        catch (ContentException e)
        {
            Log.Error(e.Message);
            return null;
        }
    }
}
