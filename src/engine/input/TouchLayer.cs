/*
 * Keeps touch state between frames: writes gather in the latches and in reportedAxes, and Advance,
 * called once a frame, makes them visible to Button and Axis.
 */
using System.Runtime.InteropServices;

namespace Brimlock.Engine;

/// <summary>The state behind <see cref="TouchControls"/>; what is written shows from the next frame on.</summary>
internal sealed class TouchLayer
{
    private readonly Dictionary<string, ButtonLatch> buttons = [];
    private Dictionary<string, float> axes = [];
    private Dictionary<string, float> reportedAxes = [];

    public int ActiveControllers { get; set; }

    public ButtonLatch Button(string name) => buttons.GetValueOrDefault(name);

    public float Axis(string name) => axes.GetValueOrDefault(name);

    /// <summary>
    /// Set must act on the latch inside the dictionary, as a struct fetched by value would take the
    /// change and be lost.
    /// </summary>
    public void SetButton(string name, bool down) =>
        CollectionsMarshal.GetValueRefOrAddDefault(buttons, name, out _).Set(down);

    public void AddToAxis(string name, float amount) =>
        CollectionsMarshal.GetValueRefOrAddDefault(reportedAxes, name, out _) += amount;

    public void Advance()
    {
        // Changing a value through a reference leaves the enumeration of the keys valid.
        foreach (string name in buttons.Keys) CollectionsMarshal.GetValueRefOrNullRef(buttons, name).Advance();
        (axes, reportedAxes) = (reportedAxes, axes);
        // After the swap this holds last frame's totals; emptying it limits a drag to one frame
        // and reuses the dictionary.
        reportedAxes.Clear();
    }
}
