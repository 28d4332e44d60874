/*
 * Compiles one vertex and fragment shader pair from embedded sources and feeds it uniforms. The
 * constructor gives both stages the same header, then looks up the uniform locations once. Use
 * must come before SetModel and SetSurface, since OpenGL writes uniforms to whichever program is
 * current.
 */
using Raylib_cs;

namespace Brimlock.Desktop;

/// <summary>One compiled pair of the shaders that are built into the program.</summary>
internal sealed unsafe class ShaderProgram : IDisposable
{
    private readonly Shader shader;
    private readonly int frameLocation, viewProjectionLocation, modelLocation, surfaceLocation;

    public ShaderProgram(string name, ShaderFeatures features = ShaderFeatures.None)
    {
        // None drops out because masking with 0 gives 0; Tiled | Water yields the lines #define
        // TILED and #define WATER.
        IEnumerable<string> macros = Enum.GetValues<ShaderFeatures>()
            .Where(feature => (features & feature) != 0)
            .Select(feature => $"#define {feature.ToString().ToUpperInvariant()}\n");
        // GLSL wants #version ahead of all else, and the macros must precede the shared code that
        // may test them.
        string header = "#version 330\n" + string.Concat(macros) + Read("common.glsl");
        shader = Raylib.LoadShaderFromMemory(header + Read(name + ".vert"), header + Read(name + ".frag"));
        // Raylib hands back its default shader when compiling fails, so that id counts as failure
        // too.
        if (shader.Id == 0 || shader.Id == Rlgl.GetShaderIdDefault())
            throw new NotSupportedException($"The graphics driver refused the shader {name} ({features}).");

        frameLocation = Raylib.GetShaderLocation(shader, "frame");
        viewProjectionLocation = Raylib.GetShaderLocation(shader, "viewProjection");
        modelLocation = Raylib.GetShaderLocation(shader, "model");
        surfaceLocation = Raylib.GetShaderLocation(shader, "surface");
    }

    public void Use(FrameUniforms frame)
    {
        Rlgl.EnableShader(shader.Id);
        Gl.Uniform4fv(frameLocation, FrameUniforms.Entries, &frame);
        Gl.UniformMatrix4fv(viewProjectionLocation, 1, 0, &frame.ViewProjection);
    }

    public void SetModel(Matrix4x4 model) => Gl.UniformMatrix4fv(modelLocation, 1, 0, &model);

    public void SetSurface(Vector4 first, Vector4 second)
    {
        Vector4* entries = stackalloc[] { first, second };
        Gl.Uniform4fv(surfaceLocation, 2, entries);
    }

    public void Dispose() => Raylib.UnloadShader(shader);

    private static string Read(string file)
    {
        // A missing resource gives a null stream, on which StreamReader throws.
        using var reader = new StreamReader(typeof(ShaderProgram).Assembly.GetManifestResourceStream(file)!);
        return reader.ReadToEnd();
    }
}
