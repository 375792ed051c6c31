using System.Text;
using Microsoft.Identity.Client.Extensions.Msal;

namespace Quillmoot.Services;

/// <summary>Keeps secrets in the Windows data protection store, the macOS keychain or the Linux keyring; failing that, in memory.</summary>
public sealed class SystemCredentialStore(string folder, string applicationName, Action<string> warn) : ICredentialStore
{
    private readonly Dictionary<string, string> _known = [];

    public string Read(string name)
    {
        if (_known.TryGetValue(name, out var secret))
            return secret;

        // The store leaves a file beside each secret. Without one the keyring is left shut, as opening it may ask for a password.
        secret = "";
        if (File.Exists(Path.Combine(folder, FileName(name))))
            Use(name, "cannot be read", storage => secret = Encoding.UTF8.GetString(storage.ReadData()));
        return _known[name] = secret;
    }

    public void Write(string name, string secret)
    {
        if (Read(name) == secret)
            return;

        _known[name] = secret;
        Use(name, "is kept in memory only", storage =>
        {
            if (secret.Length == 0)
                storage.Clear();
            else
                storage.WriteData(Encoding.UTF8.GetBytes(secret));
        });
    }

    private static string FileName(string name) => name + ".credential";

    private void Use(string name, string consequence, Action<Storage> use)
    {
        try
        {
            OwnFolder.Make(folder);
            var storage = Storage.Create(new StorageCreationPropertiesBuilder(FileName(name), folder)
                .WithMacKeyChain(applicationName, name)
                .WithLinuxKeyring(
                    applicationName, "default", $"{applicationName} {name}", new("application", applicationName), new("name", name))
                .Build());
            storage.VerifyPersistence();
            use(storage);
        }
        catch (Exception error)
        {
            // Each platform fails with types of its own. Only the type is logged: a message could quote the secret.
            warn($"No credential store is available ({error.GetType().Name}): {name} {consequence}.");
        }
    }
}
