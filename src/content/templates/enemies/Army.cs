namespace Brimlock.Content;

/// <summary>The enemy's soldiers in the uniform of one chapter. <see cref="Orders"/> tunes one for its place.</summary>
public sealed class Army
{
    public static readonly Army Field = new(Outfit.Field);
    public static readonly Army Desert = new(Outfit.Desert);
    public static readonly Army Snow = new(Outfit.Snow);

    private Army(Outfit outfit)
    {
        Outfit = outfit;
        Rifleman = Soldiers.Gunman(SoldierDesign.Rifleman, outfit);
        Shotgunner = Soldiers.Gunman(SoldierDesign.Shotgunner, outfit);
        Heavy = Soldiers.Gunman(SoldierDesign.Heavy, outfit);
        Sniper = Soldiers.Sniper(outfit);
        Archer = Soldiers.Archer(outfit);
        GoalRunner = Soldiers.GoalRunner(outfit);
        Veteran = OlderSoldiers.Veteran(outfit);
    }

    private Army(Army source, Func<Template, Template> drill)
    {
        Outfit = source.Outfit;
        (Rifleman, Shotgunner, Heavy) = (drill(source.Rifleman), drill(source.Shotgunner), drill(source.Heavy));
        (Sniper, Archer) = (drill(source.Sniper), drill(source.Archer));
        (GoalRunner, Veteran) = (source.GoalRunner, source.Veteran);
    }

    public Outfit Outfit { get; }

    public Template Rifleman { get; }
    public Template Shotgunner { get; }
    public Template Heavy { get; }
    public Template Sniper { get; }
    public Template Archer { get; }

    /// <summary>Needs an <see cref="EnemyFixtures.Goal"/> in the scene.</summary>
    public Template GoalRunner { get; }

    /// <summary>The older soldier. It finds no paths, so give it open ground; it is outside the count.</summary>
    public Template Veteran { get; }

    /// <summary>The same army, with the health and the damage of its counted gunmen multiplied.</summary>
    public Army Toughened(float health, float damage = 1) => new(this, soldier => soldier.Toughened(health, damage));
}
