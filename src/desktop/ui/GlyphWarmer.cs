using System.Collections.Concurrent;

namespace Brimlock.Desktop;

/// <summary>
/// Draws glyphs on a spare core before they are first shown, so that a fight never waits for one. A glyph is handed
/// over only once it is whole; a new request drops what is left of the last.
/// </summary>
public sealed class GlyphWarmer(FontFace font) : IDisposable
{
    private readonly ConcurrentQueue<(Glyph Glyph, GlyphBitmap Bitmap)> finished = [];
    private Task work = Task.CompletedTask;
    private int request;

    /// <summary>Starts drawing these glyphs, in place of any that are still waiting.</summary>
    public void Warm(IReadOnlyCollection<Glyph> glyphs)
    {
        int thisRequest = Interlocked.Increment(ref request);
        finished.Clear();
        work = work.ContinueWith(_ => Draw(glyphs, thisRequest), TaskScheduler.Default);
    }

    /// <summary>Takes a glyph that is ready, if there is one.</summary>
    public bool TryTake(out Glyph glyph, out GlyphBitmap bitmap)
    {
        bool isReady = finished.TryDequeue(out (Glyph Glyph, GlyphBitmap Bitmap) made);
        (glyph, bitmap) = made;
        return isReady;
    }

    /// <summary>Waits until every glyph asked for is ready.</summary>
    public void Finish() => work.Wait();

    public void Dispose()
    {
        Interlocked.Increment(ref request);
        work.Wait();
    }

    /// <summary>A glyph that fails here is left to be drawn on demand, where the fault is reported as usual.</summary>
    private void Draw(IReadOnlyCollection<Glyph> glyphs, int thisRequest)
    {
        foreach (Glyph glyph in glyphs)
        {
            if (Volatile.Read(ref request) != thisRequest) return;
            GlyphBitmap bitmap;
            try
            {
                bitmap = font.Draw(glyph);
            }
            catch (Exception)
            {
                continue;
            }

            // A newer request may have come while this glyph was drawn, and cleared what was finished.
            if (Volatile.Read(ref request) != thisRequest) return;
            finished.Enqueue((glyph, bitmap));
        }
    }
}
