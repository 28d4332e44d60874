using Raylib_cs;

namespace Brimlock.Desktop;

/// <summary>Reports the keyboard to the input device.</summary>
internal sealed class KeyboardReader(InputDevice device)
{
    private readonly Dictionary<KeyboardKey, Key> keys = MapKeys();

    public void Read()
    {
        // A key that went down and up again since the last poll shows only in the queue.
        while (Raylib.GetKeyPressed() is var code and not 0)
        {
            if (keys.TryGetValue((KeyboardKey)code, out Key pressed)) device.Hold(pressed);
        }

        foreach ((KeyboardKey code, Key key) in keys)
        {
            if (!Raylib.IsKeyDown(code)) device.Release(key);
        }
    }

    private static Dictionary<KeyboardKey, Key> MapKeys()
    {
        var map = new Dictionary<KeyboardKey, Key>();
        for (Key key = Key.A; key < Key.MouseLeft; key++)
        {
            bool isDigit = key is >= Key.Digit0 and <= Key.Digit9;
            map[isDigit ? KeyboardKey.Zero + (key - Key.Digit0) : Enum.Parse<KeyboardKey>(key.ToString())] = key;
        }
        return map;
    }
}
