namespace Brimlock.Content;

/// <summary>The generations of enemies that no level uses, but that level files are converted from and to.</summary>
public static class Generations
{
    /// <summary>The crawler as it was before triggers had to notice it.</summary>
    public static readonly Template BodilessCrawler =
        Bots.Crawler.Variant(Bots.Crawler.Name, root => root.Require<Rigidbody>().DestroyNow());

    public static readonly Template NewerRifleman = OnNewerAgent(Army.Field.Rifleman);
    public static readonly Template NewerCrawler = OnNewerAgent(Bots.Crawler);
    public static readonly Template NewerJumper = OnNewerAgent(Bots.Jumper);

    private static Template OnNewerAgent(Template enemy) => enemy.Variant(enemy.Name, root =>
    {
        NavMeshAgent older = root.Require<NavMeshAgent>();
        var newer = new Engine.Navigation.NavMeshAgent();
        var values = new NavMeshAgentProxy();
        values.CopyComponentValuesIntoProxy(older);
        values.PasteProxyValuesIntoComponent(root.Replace(older, newer));
        root.Get<Enemy>()?.navigation = newer;
    });
}
