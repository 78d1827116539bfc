using System.Collections;
using Engine.Objects;
using Engine.Raylib;
using Engine.Runtime;

namespace WindowHost;

/// <summary>
/// Tells the test what the host did: its first frame, the quit notification, and (after the
/// chosen number of frames) a screenshot of the last frame, after which it quits.
/// </summary>
public sealed class HostProbe : Component
{
    private int _frames;
    private string _path = "";

    public void Capture(int frames, string path) => (_frames, _path) = (frames, path);

    protected override void Start() => Console.WriteLine("first frame");

    protected override void Update()
    {
        if (Time.FrameCount == _frames)
            StartRoutine(SaveAndQuit());
    }

    private IEnumerator SaveAndQuit()
    {
        // The end of the frame comes after drawing and before the frame is shown.
        yield return Wait.EndOfFrame;
        if (!Screenshot.Save(_path))
            Log.Error("Could not write the screenshot " + _path);
        Application.Quit();
    }

    protected override void OnApplicationQuit() => Console.WriteLine("quit notified");
}
