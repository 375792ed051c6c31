namespace Quillmoot.Media.Painter;

public static class ContentInheritance
{
    /// <summary>A file after all that it inherits, so that what is read later holds. Empty when there is no such file.</summary>
    /// <param name="read">How each file is read; as YAML, with any mistake thrown, if not given.</param>
    public static List<ContentNode> Lineage(
        this ContentLibrary content, string path, string extension, Func<string, ContentNode?>? read = null)
    {
        read ??= content.ReadYaml;
        List<ContentNode> files = [];
        if (read(path + extension) is { } root)
            Gather(root, [path]);
        return files;

        void Gather(ContentNode file, string[] heirs)
        {
            foreach (var parent in file.Get("inherits")?.OneOrMany ?? [])
            {
                if (heirs.Contains(parent.Text))
                    throw parent.Error($"'{parent.Text}' inherits itself");
                var inherited = read(parent.Text + extension) ?? throw parent.Error(
                        $"there is no '{parent.Text}{extension}'{NearestName.Hint(parent.Text, content.PathsWithExtension(extension))}");
                if (!files.Contains(inherited))
                    Gather(inherited, [.. heirs, parent.Text]);
            }

            files.Add(file);
        }
    }

    /// <summary>What the last map that has the key says; none if that is null, or if none has it.</summary>
    public static ContentNode? Latest(this IEnumerable<ContentNode> maps, string key) =>
        maps.Select(map => map.Get(key)).LastOrDefault(value => value is not null) is { IsNull: false } latest ? latest : null;

    /// <summary>The key of an entry in a legend.</summary>
    public static char Letter(this (string Key, ContentNode Value) entry) =>
        entry.Key is [var letter] ? letter : throw entry.Value.Error($"'{entry.Key}' is not one character");
}
