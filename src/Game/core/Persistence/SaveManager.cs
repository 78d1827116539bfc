using System.Text;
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
    /// Loads T's file into the record: a non-empty file is applied over the record's values;
    /// a missing or empty one is written from them. A file that cannot be parsed is moved aside
    /// (never overwritten later) and the exception reaches the caller.
    /// </summary>
    public static void LoadData<T>(ref T obj) where T : class
    {
        var path = FileOf<T>();
        var text = File.Exists(path) ? File.ReadAllText(path, Utf8) : "";
        if (text.Length == 0)
        {
            SaveData(obj, path);
            return;
        }
        try
        {
            RecordJson.Apply(text, obj);
        }
        catch (System.Text.Json.JsonException)
        {
            MoveAside(path);
            throw;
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

    private static void MoveAside(string path)
    {
        var aside = $"{path}.corrupt-{DateTime.UtcNow:yyyyMMddTHHmmssfffZ}";
        try
        {
            File.Move(path, aside);
            Log.Warning($"Unreadable save file kept aside as {Path.GetFileName(aside)}.");
        }
        catch (IOException e)
        {
            Log.Error("Could not move an unreadable save file aside: " + e.Message);
        }
    }
}
