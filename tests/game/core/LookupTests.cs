/*
 * Checks the ways in which game code reaches shared objects: the Locator's list of services, the
 * start-up object, singletons and the Finder. The run is given a single scene whose object carries
 * the Locator and the LaunchController, and loading it again stands for a second start. Tests of
 * the service list go through Register, which puts the service on an object of its own and hands
 * it back for comparison by identity.
 */
namespace Brimlock.Tests;

public sealed class LookupTests : IDisposable
{
    private static readonly SceneDefinition StartUp = new(SceneNames.Splash, () =>
        new GameObject("Launch").With(new Locator(), new LaunchController()));

    private readonly TestRun run = new([StartUp]);

    public void Dispose() => run.Dispose();

    [Fact]
    public void The_oldest_live_service_of_the_exact_type_is_found()
    {
        // A derived service does not answer for its base type, so the lookup is still null with
        // one registered.
        Register(new SpecialService());
        Assert.Null(Locator.Get<Service>());

        Service older = Register(new Service());
        Service newer = Register(new Service());
        Assert.Same(older, Locator.Get<Service>());
        older.DestroyNow();
        Assert.Same(newer, Locator.Get<Service>());
    }

    [Fact]
    public void Dead_services_stay_listed_until_the_next_registration()
    {
        Service[] dead = [Register(new Service()), Register(new Service())];
        foreach (Service service in dead) service.DestroyNow();
        // ContainsTypeOf also counts destroyed entries, while Contains wants a live one.
        Assert.True(Locator.ContainsTypeOf<Service>());
        Assert.False(Locator.Contains<Service>());

        SpecialService last = Register(new SpecialService());
        // Adding a service sweeps out the dead: of three registered, only the last remains.
        Assert.Same(last, Assert.Single(Locator.Service));
    }

    [Fact]
    public void A_second_start_up_object_removes_itself_and_leaves_the_first_as_it_was()
    {
        Preferences.SetInt(SavedKeys.NextLevelIndex, 4);
        SceneManagement.Load(SceneNames.Splash);
        run.Frames();
        LaunchController first = Locator.Get<LaunchController>()!;

        // The 9 is saved before the later load, so a controller that read it again, or a newcomer
        // that took over, would no longer show 4.
        Preferences.SetInt(SavedKeys.NextLevelIndex, 9);
        SceneManagement.Load(SceneNames.Splash);
        run.Frames();

        Assert.Same(first, Assert.Single(Find.AllOfType<LaunchController>()));
        Assert.Same(first.GameObject, Locator.I!.GameObject);
        Assert.Equal(4, first.nextUnlockedLevel);
        Assert.True(run.Runtime.Devices.GameService.IsAuthenticated);
    }

    [Fact]
    public void A_singleton_is_made_once_outlives_scenes_and_is_never_made_again()
    {
        Lonely made = Lonely.Instance!;
        SceneManagement.Load(SceneNames.Splash);
        run.Frames();
        Assert.Same(made, Lonely.Instance);

        // Instance creates the object on first use, but once that is destroyed it gives null
        // instead of a new one.
        made.DestroyNow();
        Assert.Null(Lonely.Instance);
    }

    [Fact]
    public void The_newest_finder_replaces_the_last_and_keeps_one_item_of_a_type()
    {
        Finder older = new GameObject("Older").Add(new Finder { item = ["text"] });
        Service service = new GameObject("Service").Add(new Service());
        new GameObject("Newer").Add(new Finder { item = [service] });
        run.Frames();
        Finder.Add(new GameObject("Another").Add(new Service()));

        Assert.True(older.IsDestroyed);
        // The text held by the older finder is not carried over, and the second Service is turned
        // away because one of its type is already listed.
        Assert.Same(service, Assert.Single(Finder.Item));
        service.DestroyNow();
        Assert.Null(Finder.Get<Service>());
    }

    /// <summary>
    /// A value outside the named weapons falls back to its number, as 57 does.
    /// </summary>
    [Theory]
    [InlineData(WeaponID.AK_47, "AK_47")]
    [InlineData(WeaponID.Musket, "滑膛枪")]
    [InlineData((WeaponID)57, "57")]
    public void Weapons_have_display_names(WeaponID id, string name) =>
        Assert.Equal(name, Locator.GetNameByWeaponID(id));

    private static T Register<T>(T service) where T : Component
    {
        Locator.Add(new GameObject("Service").Add(service));
        return service;
    }

    private class Service : Component;

    private sealed class SpecialService : Service;

    private sealed class Lonely : Singleton<Lonely>;
}
