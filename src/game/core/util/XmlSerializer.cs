using System.Xml;
using PlatformSerializer = System.Xml.Serialization.XmlSerializer;

namespace Tumbleway.Game;

/// <summary>Objects to and from XML files.</summary>
public static class XmlSerializer
{
    /// <summary>False when the file was not written. Unfit data leaves an earlier file alone.</summary>
    public static bool Serialize<T>(T data, string path)
    {
        try
        {
            var xml = new MemoryStream();
            using var writer = new StreamWriter(xml);
            new PlatformSerializer(typeof(T)).Serialize(writer, data);
            new DurableFile(path, App.Host.Disk, keepsPrevious: false).Write(xml.ToArray());
            return true;
        }
        catch (Exception failure) when (IsExpected(failure))
        {
            return false;
        }
    }

    /// <summary>The default of <typeparamref name="T"/> when the file is missing or cannot be read.</summary>
    public static T? Deserialize<T>(string path)
    {
        try
        {
            using FileStream file = File.OpenRead(path);
            using var reader = XmlReader.Create(file);
            return (T?)new PlatformSerializer(typeof(T)).Deserialize(reader);
        }
        catch (Exception failure) when (IsExpected(failure))
        {
            return default;
        }
    }

    private static bool IsExpected(Exception failure) => failure
        is IOException or UnauthorizedAccessException or XmlException
        or InvalidOperationException or NotSupportedException;
}
