namespace Brimlock.Content;

/// <summary>The shape of an oscillator's wave.</summary>
internal enum Wave
{
    Sine,
    Triangle,
    Saw,
    Square,
}
