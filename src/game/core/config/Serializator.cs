using System.Xml.Serialization;

namespace Quillmoot.Game.Core;

/// <summary>Keeps a record in an XML file. Errors are logged and passed on.</summary>
public sealed class Serializator<T>(string path) where T : class
{
    private XmlSerializer _serializer = new(typeof(T));

    /// <summary>Names the derived types that the record's members may hold.</summary>
    public void SetExtraTypes(params Type[] types) => _serializer = new XmlSerializer(typeof(T), types);

    /// <summary>A record that cannot be written leaves the old file as it was.</summary>
    public void Save(T record)
    {
        using var xml = new MemoryStream();
        try
        {
            _serializer.Serialize(xml, record);
        }
        catch (InvalidOperationException error)
        {
            Log.Warning($"Failed to serialize. Reason: {error.Message}");
            throw;
        }

        File.WriteAllBytes(path, xml.ToArray());
    }

    /// <summary>None when there is no file.</summary>
    public T? Load() => File.Exists(path) ? LoadFromFile() : null;

    /// <summary>A missing file is an error.</summary>
    public T? LoadFromFile() => LoadFromTextAsset(File.ReadAllText(path));

    public T? LoadFromTextAsset(string? text)
    {
        if (text is null)
            return null;

        try
        {
            using var reader = SafeXml.Open(new StringReader(text));
            return (T?)_serializer.Deserialize(reader);
        }
        catch (InvalidOperationException error)
        {
            Log.Warning($"Failed to deserialize. Reason: {error.Message}");
            throw;
        }
    }
}
