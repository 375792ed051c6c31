namespace Quillmoot.Engine.Hosting;

/// <summary>What a world needs of the program that runs it.</summary>
public interface IHost
{
    string DataFolder { get; }

    /// <summary>The date at the first frame.</summary>
    DateTime StartDate { get; }

    /// <summary>Whether the game runs under the developer's tool or in the developer scene.</summary>
    bool IsDeveloper { get; }

    /// <summary>A lower-case ISO 639-1 code.</summary>
    string SystemLanguage { get; }

    string GraphicsDevice { get; }
    bool IsOnline { get; }
    bool CursorVisible { get; set; }

    /// <summary>While off, the platform decides whether an idle screen goes dark.</summary>
    bool KeepsScreenAwake { get; set; }

    DisplayMode Mode { get; set; }

    /// <summary>The sizes on offer, smallest first.</summary>
    IReadOnlyList<DisplayMode> Modes { get; }

    /// <summary>May be called on any thread, one call at a time.</summary>
    void WriteLog(LogLevel level, string message);

    /// <summary>The file that the log is kept in, while every line so far has reached it; none when it has no such file.</summary>
    string? LogFile => null;

    void OpenWebPage(Uri address);

    /// <summary>Asks for the program to end after this frame.</summary>
    void Quit();

    /// <summary>None when the bytes are not a picture.</summary>
    Bitmap? DecodeImage(byte[] bytes);
}
