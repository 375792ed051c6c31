/*
 * Checks the clip libraries that the cast names, then looks for a Face with a library in each
 * template under Npc/. Without a cast, neither check runs.
 */
using Quillmoot.Media.People;

namespace Quillmoot.Dev.Check;

/// <summary>Every character's library keeps the <see cref="ClipRules"/>, and every NPC template shows one.</summary>
public sealed class CastRule : IContentRule
{
    public void Check(Inspection inspection)
    {
        if (Cast.Of(inspection.Content) is not { } cast)
            return;

        foreach (var library in cast.LibraryNames)
        {
            // Each library gets its own Try, so a ContentException in one becomes a problem and
            // the next is still checked.
            inspection.Try(() =>
            {
                foreach (var (look, breach) in cast.Breaches(library))
                    inspection.Problem(look, breach);
            });
        }

        foreach (var (path, npc) in inspection.Templates.Where(template => template.Key.StartsWith("Npc/", StringComparison.Ordinal)))
            inspection.Require(npc.Child("Face")?.Get<Animator>()?.Library is not null, path, "it needs a child Face with a library");
    }
}
