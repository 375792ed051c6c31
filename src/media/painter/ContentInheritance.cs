namespace Quillmoot.Media.Painter;

public static class ContentInheritance
{
    /// <summary>A file after all that it inherits, so that what is read later holds. Empty when there is no such file.</summary>
    public static List<ContentNode> Lineage(this ContentLibrary content, string path, string extension)
    {
        List<ContentNode> files = [];
        if (content.ReadYaml(path + extension) is { } root)
            Gather(root, [path]);
        return files;

        void Gather(ContentNode file, string[] heirs)
        {
            foreach (var parent in file.Get("inherits")?.OneOrMany ?? [])
            {
                if (heirs.Contains(parent.Text))
                    throw parent.Error($"'{parent.Text}' inherits itself");
                Gather(content.ReadYaml(parent.Text + extension) ?? throw parent.Error($"there is no '{parent.Text}{extension}'"), [.. heirs, parent.Text]);
            }

            files.Add(file);
        }
    }
}
