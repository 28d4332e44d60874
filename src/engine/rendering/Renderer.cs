namespace Brimlock.Engine;

/// <summary>A component that is drawn in the world while it runs.</summary>
public abstract class Renderer : Component
{
    private static readonly Material Plain = new();

    private Material material = Plain;
    private bool ownsMaterial;

    /// <summary>The material that is drawn. Other renderers may use it too, so don't change it.</summary>
    public Material SharedMaterial
    {
        get => material;
        set => (material, ownsMaterial) = (value, false);
    }

    /// <summary>This renderer's own material, copied from the shared one on first use.</summary>
    public Material Material
    {
        get
        {
            if (!ownsMaterial) Material = material.Copy();
            return material;
        }
        set => (material, ownsMaterial) = (value, true);
    }

    /// <summary>In the world.</summary>
    public abstract Bounds Bounds { get; }

    protected override int Order => RunOrder.Engine;

    /// <summary>Its place among the stage's renderers while it runs.</summary>
    internal int StageIndex { get; set; }

    protected override void OnEnable() => Stage.Current.Add(this);

    protected override void OnDisable() => Stage.Current.Remove(this);
}
