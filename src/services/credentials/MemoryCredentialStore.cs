/*
 * Holds secrets in a dictionary only; a name that was never written reads as the empty text.
 */
namespace Quillmoot.Services;

/// <summary>Keeps secrets until the program ends.</summary>
public sealed class MemoryCredentialStore : ICredentialStore
{
    private readonly Dictionary<string, string> _secrets = [];

    public string Read(string name) => _secrets.GetValueOrDefault(name, "");

    public void Write(string name, string secret) => _secrets[name] = secret;
}
