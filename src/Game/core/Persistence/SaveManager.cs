using System.Text;
using System.Text.Json;
using Engine.Runtime;
using Engine.Serialization;

namespace ThrottleRush;

/// <summary>Maps a record type to its save file and reads or writes one record as compact JSON.</summary>
public static class SaveManager
{
    private static readonly UTF8Encoding Utf8 = new(encoderShouldEmitUTF8Identifier: false);
    private static readonly Lock WriteGate = new();

    /// <summary>Folder of the save files; set by the data manager.</summary>
    public static string FilePath = "";

    /// <summary>"GameData.json", "Data.BikeSaveData.json", ...: the record type's full name.</summary>
    public static string FileOf<T>() => Path.Combine(FilePath, RecordName(typeof(T)) + ".json");

    // The game's own namespace root is not part of the saved name.
    private static string RecordName(Type type)
    {
        var name = type.FullName!.Replace('+', '.');
        const string root = "ThrottleRush.";
        return name.StartsWith(root, StringComparison.Ordinal) ? name[root.Length..] : name;
    }

    /// <summary>
    /// Loads T's file into the record: an existing file is applied over the record's values; a missing one is
    /// written from them. A file whose content cannot be read (an empty one too) is moved aside, so it is never
    /// overwritten later, and throws a <see cref="JsonException"/> naming it; a file that cannot be read at all
    /// throws a <see cref="SaveReadException"/> and stays where it is.
    /// </summary>
    public static void LoadData<T>(ref T obj) where T : class
    {
        var path = FileOf<T>();
        if (!Path.Exists(path))
        {
            SaveData(obj, path);
            return;
        }
        var text = ReadText(path);
        if (text.Length == 0)
            throw SetAside(path, "it is empty");
        try
        {
            RecordJson.Apply(text, obj);
        }
        catch (JsonException e)
        {
            throw SetAside(path, e.Message, e);
        }
    }

    /// <summary>Writes the record to a path (its own file when empty).</summary>
    public static void SaveData<T>(T obj, string path) where T : class =>
        WriteText(string.IsNullOrEmpty(path) ? FileOf<T>() : path, RecordJson.Write(obj));

    /// <summary>Replaces the file's content whole: a temporary file in the same folder, flushed, then renamed over it.</summary>
    public static void WriteText(string path, string text)
    {
        if (text.Length == 0)
            return;
        lock (WriteGate)
        {
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            var temp = path + ".tmp";
            using (var stream = new FileStream(temp, FileMode.Create, FileAccess.Write, FileShare.None))
            {
                stream.Write(Utf8.GetBytes(text));
                stream.Flush(flushToDisk: true);
            }
            File.Move(temp, path, overwrite: true);
        }
    }

    private static string ReadText(string path)
    {
        if (Directory.Exists(path))
            throw new SaveReadException(path, "it is a folder, not a file");
        try
        {
            return File.ReadAllText(path, Utf8);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new SaveReadException(path, e.Message, e);
        }
    }

    private static JsonException SetAside(string path, string reason, Exception? inner = null)
    {
        var name = Path.GetFileName(path);
        return KeepAside(path) is { } aside
            ? new JsonException($"Unreadable save file {name} ({reason.TrimEnd('.')}) kept aside as {Path.GetFileName(aside)}.", inner)
            : new JsonException($"Unreadable save file {name} ({reason.TrimEnd('.')}).", inner);
    }

    /// <summary>Moves an unreadable file aside as "&lt;name&gt;.corrupt-&lt;UTC time&gt;" and returns that path; null, logged, when it cannot.</summary>
    public static string? KeepAside(string path)
    {
        var aside = $"{path}.corrupt-{DateTime.UtcNow:yyyyMMddTHHmmssfffZ}";
        try
        {
            File.Move(path, aside);
            return aside;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"Could not move the unreadable file {Path.GetFileName(path)} aside: {e.Message}");
            return null;
        }
    }
}
