/*
 * Draws the sky from a mesh that is kept between frames and rebuilt only when a different climate
 * is passed. The caller sets the depth test and depth mask.
 */
namespace Brimlock.Desktop;

/// <summary>Paints the sky wherever nothing has been drawn yet.</summary>
internal sealed unsafe class SkyDrawer : IDisposable
{
    private readonly ShaderProgram program = new("sky");
    private readonly GeometryBatch geometry = new();
    private readonly GpuMesh mesh = new();
    private Climate? builtFor;

    public void Draw(Climate climate, in FrameUniforms frame)
    {
        if (climate != builtFor) Build(climate);

        program.Use(frame);
        program.SetSurface(new Vector4(SkyGeometry.CloudField, SkyGeometry.CloudDrift, 0, 0), Vector4.Zero);
        Gl.Enable(Gl.CullFace);
        Gl.FrontFace(Gl.Clockwise);
        // Pins each fragment to depth 1, the farthest value, so nearer surfaces hide the sky; the
        // range is global state, hence the reset below.
        Gl.DepthRange(1, 1);
        mesh.Draw(0, geometry.IndexCount);
        Gl.DepthRange(0, 1);
    }

    public void Dispose()
    {
        program.Dispose();
        mesh.Dispose();
    }

    private void Build(Climate climate)
    {
        builtFor = climate;
        geometry.Clear();
        SkyGeometry.Build(climate, geometry);
        mesh.Upload(geometry.Vertices, geometry.Indices, Gl.StaticDraw);
    }
}
