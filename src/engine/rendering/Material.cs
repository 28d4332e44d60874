namespace Brimlock.Engine;

/// <summary>How a surface looks: its texture times its colour times the mesh's vertex colours.</summary>
public sealed class Material
{
    public Color Color { get; set; } = Color.White;
    public Texture? Texture { get; set; }
    public Shading Shading { get; set; } = Shading.Lit;
    public Blending Blending { get; set; } = Blending.Opaque;
    public bool DoubleSided { get; set; }

    public Material Copy() => (Material)MemberwiseClone();
}
