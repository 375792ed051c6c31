namespace Quillmoot.Engine.Content;

/// <summary>The known name that a mistyped one was most likely meant to be, for the message that says it is not there.</summary>
public static class NearestName
{
    /// <summary>
    /// "; did you mean X?" for the known name fewest letters away from the one given, or nothing when none is near enough to be
    /// the one meant: a slip of a letter or two, or the same name in another case.
    /// </summary>
    public static string Hint(string given, IEnumerable<string> known) =>
        Find(given, known) is { } nearest ? $"; did you mean {nearest}?" : "";

    public static string? Find(string given, IEnumerable<string> known)
    {
        var most = 1 + given.Length / 4;
        string? nearest = null;
        var fewest = int.MaxValue;
        foreach (var name in known.Distinct().Order(StringComparer.Ordinal))
        {
            if (name == given)
                continue;
            var distance = Distance(given.ToLowerInvariant(), name.ToLowerInvariant());
            if (distance <= most && distance < fewest)
                (nearest, fewest) = (name, distance);
        }

        return nearest;
    }

    /// <summary>How many letters must be added, removed, changed or swapped with their neighbour to turn one into the other.</summary>
    private static int Distance(string a, string b)
    {
        if (Math.Abs(a.Length - b.Length) > 2 + a.Length / 4)
            return int.MaxValue;

        var rows = new int[a.Length + 1, b.Length + 1];
        for (var i = 0; i <= a.Length; i++)
            rows[i, 0] = i;
        for (var j = 0; j <= b.Length; j++)
            rows[0, j] = j;
        for (var i = 1; i <= a.Length; i++)
        {
            for (var j = 1; j <= b.Length; j++)
            {
                var change = a[i - 1] == b[j - 1] ? 0 : 1;
                rows[i, j] = Math.Min(Math.Min(rows[i - 1, j] + 1, rows[i, j - 1] + 1), rows[i - 1, j - 1] + change);
                if (i > 1 && j > 1 && a[i - 1] == b[j - 2] && a[i - 2] == b[j - 1])
                    rows[i, j] = Math.Min(rows[i, j], rows[i - 2, j - 2] + 1);
            }
        }

        return rows[a.Length, b.Length];
    }
}
