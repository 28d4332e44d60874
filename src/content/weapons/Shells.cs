/*
 * Defines the shells that guns eject, each as two templates: a small body that falls, bounces and
 * sounds, and the model that is seen. WeaponFamily picks one for each kind of gun, and
 * WeaponBuilder hands both halves to the weapon.
 */
namespace Brimlock.Content;

/// <summary>What guns throw out.</summary>
public static class Shells
{
    public static readonly ShellKind Brass = Kind("Casing", () => PropModels.Casing, Sounds.BrassShells);
    public static readonly ShellKind Shot = Kind("Shotgun Shell", () => PropModels.ShotgunShell, Sounds.ShotgunShells);

    /// <summary>
    /// The model comes as a function, so it is looked up when the model's template is built and not
    /// when this class is set up.
    /// </summary>
    private static ShellKind Kind(string name, Func<Model> model, AudioClip[] bounces) => new(
        new Template(name, body => body.OnLayer(Layers.DebrisLayer).With(
            new BoxCollider { Size = new Vector3(0.04f, 0.04f, 0.06f), Bounciness = 0.35f },
            new Rigidbody { Mass = 0.1f, AngularDrag = 1, MaxAngularSpeed = 30 },
            new ShellEjection { bounceSounds = bounces })),
        new Template($"{name} Model", root => model().AddTo(root)));
}
