namespace Quillmoot.Services;

/// <summary>A desktop asks for no permission.</summary>
public sealed class LocalStoragePermissions : IStoragePermissions
{
    public bool CanRead => true;
    public bool CanWrite => true;
}
