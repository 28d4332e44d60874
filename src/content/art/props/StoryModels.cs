using static Brimlock.Content.Coats;

namespace Brimlock.Content;

/// <summary>The things that the story turns on. Each is one metre across, centred on the origin.</summary>
public static class StoryModels
{
    private const float Pixel = 1f / 16;

    /// <summary>One of the village's three golden blocks.</summary>
    public static Model Treasure => field ??= Framed(nameof(Treasure), Gold, new Coat(0xFFD83A).Glow, RedGlow);

    /// <summary>The gift of the transition popup.</summary>
    public static Model Ether => field ??= Framed(nameof(Ether), 0x6A3FC0, new Coat(0x8FE8FF).Glow, YellowGlow);

    private static Model Framed(string name, Coat frame, Coat core, Coat gem)
    {
        var block = new BoxModel(name, Pixel);
        block.Box(0, 0, 0, 13, 13, 13, core);
        block.Box(6.5f, 0, 6.5f, 2.4f, 12, 2.4f, frame).Ring(4, Vector3.Up);
        block.Box(0, 6.5f, 6.5f, 12, 2.4f, 2.4f, frame).Repeat(2, y: -13).Ring(4, Vector3.Up);
        block.Box(6.4f, 6.4f, 6.4f, 3.4f, 3.4f, 3.4f, frame).Repeat(2, y: -12.8f).Ring(4, Vector3.Up);
        block.Box(0, 0, 6.6f, 5.6f, 5.6f, 1, frame.Darker).Turn(0, roll: 45).Ring(4, Vector3.Up);
        block.Box(0, 0, 7, 3.6f, 3.6f, 1.2f, gem).Turn(0, roll: 45).Ring(4, Vector3.Up);
        return block.Build();
    }
}
