/*
 * Wraps a file's raw text as a resource, found by trying the path with each known extension in
 * turn.
 */
namespace Quillmoot.Engine.Content;

/// <summary>An XML or plain text file, which the game reads for itself.</summary>
public sealed record TextResource(string Text)
{
    internal sealed class Loader : IResourceLoader<TextResource>
    {
        /// <summary>
        /// In order of preference: "a.xml" hides "a.txt".
        /// </summary>
        private static readonly string[] Extensions = [".xml", ".txt"];

        /// <summary>
        /// The query is lazy, so later extensions are read only while earlier ones gave null.
        /// </summary>
        public TextResource? Load(ContentLibrary content, string path) =>
            Extensions.Select(extension => content.ReadText(path + extension))
                .OfType<string>()
                .Select(text => new TextResource(text))
                .FirstOrDefault();

        public IEnumerable<string> Paths(ContentLibrary content) => Extensions.SelectMany(content.PathsWithExtension);
    }
}
