namespace Brimlock.Game;

/// <summary>An older soldier's hit points, and what it leaves behind.</summary>
public sealed class CharacterDamageProxy : ComponentProxy<CharacterDamage>
{
    public float hitPoints = 100;
    public AssetReference deadReplacement = new();
    public int EnemyCounters;
    public bool notParent;
    public bool removeBody;
    public float bodyStayTime = 15;
}
