namespace Engine.Animation;

/// <summary>Finds the stretch between two keys that holds a time.</summary>
internal static class KeySearch
{
    /// <summary>Index of the key that starts the stretch holding the time, and how far along it the time is (0 to 1).
    /// Times before the first key or after the last are held at that key.</summary>
    public static int Segment(float[] times, float time, out float along)
    {
        var last = times.Length - 1;
        if (last <= 0 || time <= times[0])
        {
            along = 0f;
            return 0;
        }
        if (time >= times[last])
        {
            along = 1f;
            return last - 1;
        }
        int low = 0, high = last;
        while (high - low > 1)
        {
            var middle = (low + high) >>> 1;
            if (times[middle] <= time)
                low = middle;
            else
                high = middle;
        }
        along = (time - times[low]) / (times[high] - times[low]);
        return low;
    }

    /// <summary>Checks that key times rise strictly, so every stretch has a length.</summary>
    public static void CheckRising(float[] times)
    {
        if (times.Length == 0)
            throw new ArgumentException("A curve needs at least one key.");
        for (var i = 1; i < times.Length; i++)
            if (!(times[i] > times[i - 1]))
                throw new ArgumentException($"Key times must rise: {times[i - 1]} is followed by {times[i]}.");
    }
}
