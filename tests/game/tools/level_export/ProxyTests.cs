/*
 * Checks the proxies that copy a component's values out and paste them back in. The broad test
 * walks through the proxy classes by reflection, changes one field at a time with OtherThan and
 * looks for the change in the component. The others cover pasting that alters values on purpose,
 * references to uniforms and drops, and the comparison of whole objects. CopyOf is the common way
 * to read a component's present values.
 */
using System.Reflection;

namespace Brimlock.Tests;

public sealed class ProxyTests : IDisposable
{
    private readonly TestRun run = new();

    public ProxyTests() => AssetLibrary.Stock(AssetStore.Current);

    public void Dispose() => run.Dispose();

    /// <summary>Fields find their members by name, so this is what notices when a member is renamed.</summary>
    [Fact]
    public void EveryFieldOfEveryProxyGoesIntoItsComponentAndComesBack()
    {
        // Guards against a proxy class dropping out unnoticed; adding one means raising this
        // number.
        Assert.Equal(29, ComponentProxy.Classes.Count);
        using var neverCreated = BuildScope.Begin();
        foreach ((string kind, Type proxyClass) in ComponentProxy.Classes)
        {
            GameObject owner = new GameObject(kind).Inactive();
            // A GameObject already has its Transform. Other components are created from the type
            // argument of the proxy's base class.
            Component component = kind == nameof(Transform)
                ? owner.Transform
                : owner.Add((Component)Activator.CreateInstance(proxyClass.BaseType!.GenericTypeArguments[0])!);

            foreach (FieldInfo field in proxyClass.GetFields())
            {
                ComponentProxy changed = CopyOf(component);
                // Null means that OtherThan knows no different value for this type, so the field
                // is skipped.
                if (OtherThan(field.GetValue(changed)) is not { } value) continue;
                field.SetValue(changed, value);
                // Equality must notice a change in this one field, even if the field is never
                // pasted.
                Assert.NotEqual(CopyOf(component), changed);

                object? before = field.GetValue(CopyOf(component));
                changed.PasteProxyValuesIntoComponent(component);
                object? after = field.GetValue(CopyOf(component));
                if (IsOnlyCarried(field)) continue;
                // Pasting speeds the walker up, so its values needn't match what was pasted; they
                // must merely have changed.
                Assert.True(component is FPSRigidBodyWalker ? !Equals(before, after) : value.Equals(after), field.Name);
            }
        }
    }

    [Fact]
    public void CopyingRetunesGunsAndSpeedsThePlayerUp()
    {
        // The name has text before and after "BlockNPC-Sniper", so the retuning can't depend on
        // the whole name.
        EnemyWeapon sniper = Army.Field.Sniper.Create(configure: root => root.Name = "Roof BlockNPC-Sniper 2")
            .Require<EnemyWeapon>();
        EnemyWeapon heavy = Army.Field.Heavy.Create().Require<EnemyWeapon>();
        FPSRigidBodyWalker walker = new GameObject("Walker").Inactive().Add(new FPSRigidBodyWalker());

        // Each part gets its own values back, so the figures expected below are the work of the
        // pasting itself.
        foreach (Component part in new Component[] { sniper, heavy, walker })
            CopyOf(part).PasteProxyValuesIntoComponent(part);

        Assert.Equal((10, 160, 3), (sniper.damage, sniper.range, sniper.fireRate));
        Assert.Equal((3, new FloatRange(-0.9f, 0.9f)), (heavy.damage, heavy.inaccuracy));
        Assert.Equal((5.2f, 1), (walker.walkSpeed, walker.stairHeight));
    }

    [Fact]
    public void AUniformAndADropTravelByReferenceAndTheFigureStillFlashes()
    {
        Enemy source = Army.Snow.Heavy.Create().Require<Enemy>();
        Enemy target = Army.Field.Rifleman.Create().Require<Enemy>();

        CopyOf(source).PasteProxyValuesIntoComponent(target);

        Material drawn = target.GetInChildren<MeshRenderer>()!.SharedMaterial;
        // The source is a Heavy and the target a Rifleman: the outfit changes to Snow while the
        // body stays a Rifleman's.
        Assert.Same(Figures.ModelOf(FigureKind.Rifleman, Outfit.Snow).Material.Texture, drawn.Texture);
        // The enemy's own renderer must hold the material that is drawn, or a flash would colour
        // one that nobody sees.
        Assert.Same(target.renderer!.Material, drawn);
        Assert.Same(source.ragdollPrefab, target.ragdollPrefab);
    }

    /// <summary>Otherwise a soldier that is given another uniform would wear its face on its knee.</summary>
    [Fact]
    public void TheUniformsOfOneBodyAreLaidOutAlike() => Assert.All(Enum.GetValues<FigureKind>(), kind =>
    {
        // Joins the texture coordinates of the pieces in order; a piece without a mesh adds none.
        Vector2[] Layout(Outfit outfit) =>
            [.. Figures.ModelOf(kind, outfit).Pieces.SelectMany(piece => piece.Mesh?.Uvs ?? [])];

        Assert.Equal(Layout(Outfit.Field), Layout(Outfit.Desert));
        Assert.Equal(Layout(Outfit.Field), Layout(Outfit.Snow));
    });

    [Fact]
    public void AVerboseComparisonShowsWhichEntryDiffers()
    {
        GameObject kit = Pickups.Health.Create();
        var before = new GameObjectProxy(kit);
        // Two copies of an untouched object are equal, so the later difference comes from the one
        // changed value.
        Assert.Equal(before, new GameObjectProxy(kit));

        kit.Require<HealthPickup>().healthToAdd++;

        Assert.False(before.Equals(new GameObjectProxy(kit), verbose: true));
        // The Rigidbody is listed as ignored and counts as equal, which leaves the pickup as the
        // entry that differs.
        Assert.Contains(
            "1: HealthPickup == HealthPickup? False\n2: ignored Rigidbody == ignored Rigidbody? True\n",
            run.LogLines[^1]);
    }

    /// <summary>
    /// The component's type must have a proxy class, since the lookup result is used without a null
    /// check.
    /// </summary>
    private static ComponentProxy CopyOf(Component component)
    {
        ComponentProxy proxy = ComponentProxy.For(component.TypeName())!;
        proxy.CopyComponentValuesIntoProxy(component);
        return proxy;
    }

    /// <summary>
    /// Marked fields are excused from the paste check, except those declared by EnemyProxy, which
    /// must still reach the component.
    /// </summary>
    private static bool IsOnlyCarried(FieldInfo field) => field.DeclaringType != typeof(EnemyProxy)
        && field.CustomAttributes.Any(mark => mark.AttributeType.Name == "NotMirroredAttribute");

    /// <summary>
    /// Gives a value unequal to the one passed in, for example 3 for 2 or 1.5 for 1. Enums take
    /// their first other member, and blocks change a single member. Null, strings and other
    /// references fall through to null.
    /// </summary>
    private static object? OtherThan(object? value) => value switch
    {
        bool flag => !flag,
        int number => number + 1,
        float number => number + 0.5f,
        Vector3 vector => vector + Vector3.One,
        Quaternion => new Quaternion(0, 1, 0, 0),
        Enum member => Enum.GetValues(member.GetType()).Cast<object>().First(other => !other.Equals(member)),
        BaseEnemy.Behaviour block => block with { explode = true },
        BaseEnemy.Distance block => block with { stop = 9 },
        BaseEnemyWeapon.Properties block => block with { force = 9 },
        _ => null,
    };
}
