namespace Quillmoot.Services;

/// <summary>Keeps secrets out of plain files.</summary>
public interface ICredentialStore
{
    /// <summary>The secret, or the empty text when there is none.</summary>
    string Read(string name);

    /// <summary>Keeps a secret; the empty text removes it.</summary>
    void Write(string name, string secret);
}
