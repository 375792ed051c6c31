using System.Reflection;
using System.Reflection.Metadata;
using System.Reflection.Metadata.Ecma335;
using System.Reflection.PortableExecutable;
using Quillmoot.Desktop;

namespace Quillmoot.Dev.Check;

/// <summary>
/// Every resource path written in the game's code names something in the content: the game loads many by name, and one that is
/// renamed or removed is none, which plays on quietly. A path that ends in '/' or '_' is only the start of those that the code
/// completes as it runs, which the play command and the tests catch when one is missing.
/// </summary>
public sealed class NamedInCodeRule : IContentRule
{
    /// <summary>Paths in code that no flow of the game ever loads, and so need nothing in the content.</summary>
    private static readonly Dictionary<string, string> NeverLoaded = new(StringComparer.Ordinal)
    {
        ["Gui/GestureBlock"] = "the overlay is made but never set up, so hiding it does nothing",
        ["Gui/TitleScreen"] = "an older title screen that nothing builds",
        ["Gui/Screen/BackgroundScreen"] = "an older frame that nothing builds",
        ["Gui/Screen/OptionsScreen"] = "an older options screen that nothing builds",
        ["Lang/En"] = "the older language table, whose loader nothing calls",
    };

    private static readonly Assembly[] Code =
        [typeof(World).Assembly, typeof(GameController).Assembly, typeof(GameSession).Assembly];

    public void Check(Inspection inspection)
    {
        var content = inspection.Content;
        HashSet<string> known =
        [
            .. content.Paths<TemplateSource>(), .. content.Paths<SpriteSheet>(), .. content.Paths<TreeAsset>(),
            .. content.Paths<TextResource>(), .. content.Paths<AudioClip>(), .. content.Paths<Font>(),
        ];
        var folders = known.Select(path => path.Split('/')[0]).ToHashSet(StringComparer.Ordinal);

        foreach (var (assembly, written) in Code.SelectMany(assembly => Literals(assembly), (assembly, text) => (assembly, text)))
        {
            var path = ContentLibrary.Normalize(written);
            if (!path.Contains('/') || path.Any(c => char.IsWhiteSpace(c) || c is '{' or ':') || !folders.Contains(path.Split('/')[0]))
                continue;
            if (path[^1] is not ('/' or '_') && !NeverLoaded.ContainsKey(path))
                inspection.Require(Exists(content, known, path), assembly.GetName().Name!, $"the code names '{path}', which is missing");
        }
    }

    private static bool Exists(ContentLibrary content, HashSet<string> known, string path)
    {
        if (known.Contains(path) || content.ReadText(path) is not null)
            return true;
        try
        {
            return content.Load<SpriteImage>(path) is not null || content.Load<AnimationClip>(path) is not null;
        }
        catch (ContentException)
        {
            // A broken sheet is another rule's problem; here only whether the path names something counts.
            return true;
        }
    }

    /// <summary>Every string written in the assembly's code.</summary>
    private static IEnumerable<string> Literals(Assembly assembly)
    {
        using var file = new PEReader(File.OpenRead(assembly.Location));
        var metadata = file.GetMetadataReader();
        List<string> literals = [];
        for (var handle = MetadataTokens.UserStringHandle(1); !handle.IsNil; handle = metadata.GetNextHandle(handle))
            literals.Add(metadata.GetUserString(handle));
        return literals;
    }
}
