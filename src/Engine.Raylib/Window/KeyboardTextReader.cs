using Engine.Runtime;
using Raylib_cs;
using static Raylib_cs.Raylib;

namespace Engine.Raylib.Window;

/// <summary>The keyboard's typing of a frame, for the input fields: characters, and backspace (held, it repeats) and enter.</summary>
internal static class KeyboardTextReader
{
    public static void Read(TextInputSample sample)
    {
        for (var c = GetCharPressed(); c != 0; c = GetCharPressed())
            sample.Type(c);
        if (IsKeyPressed(KeyboardKey.Backspace) || IsKeyPressedRepeat(KeyboardKey.Backspace))
            sample.PressBackspace();
        if (IsKeyPressed(KeyboardKey.Enter) || IsKeyPressed(KeyboardKey.KpEnter))
            sample.PressEnter();
    }
}
