namespace Quillmoot.Tests;

/// <summary>Programs that some tests need, and that the test script installs when it may.</summary>
public static class SystemTools
{
    public static string? Find(string program) =>
        $"{Environment.GetEnvironmentVariable("PATH")}{Path.PathSeparator}/usr/sbin".Split(Path.PathSeparator)
            .Select(folder => Path.Combine(folder, program))
            .FirstOrDefault(File.Exists);

    /// <summary>A test's reason to be skipped; none when all the programs are there.</summary>
    public static string? SkipWithout(params string[] programs) =>
        Array.Find(programs, program => Find(program) is null) is { } missing ? $"{missing} is not installed" : null;
}
