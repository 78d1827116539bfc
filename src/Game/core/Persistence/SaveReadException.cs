namespace ThrottleRush;

/// <summary>A save file exists but could not be read for a reason other than its content.</summary>
public sealed class SaveReadException(string path, string reason, Exception? inner = null)
    : IOException($"Cannot read {path}: {reason.TrimEnd('.')}", inner)
{
    public string FilePath { get; } = path;
}
