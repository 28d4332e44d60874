/*
 * Covers the pickups, older and newer kinds side by side: what they give, when they refuse and how
 * often they count. A pickup is used by walking into it, by the use button or by sending it
 * PickUpItem directly, which skips aim and distance. One destroyed was taken, one still there was
 * refused. A table at the end fixes the component order of each kind's prototype.
 */
namespace Brimlock.Tests;

public sealed class PickupTests : PropField
{
    [Fact]
    public void AmmunitionIsBankedUntilItsWeaponIsFound()
    {
        int usual = Inventory.Settings[WeaponID.Shotgun]!.Prototype.ammo;

        WalkInto(Pickups.Ammunition(WeaponID.Shotgun, 5));
        WalkInto(Pickups.OlderAmmunition(WeaponID.Shotgun, 6));
        // Both kinds bank under the weapon's name, so 5 and 6 add up to 11 in one entry.
        Assert.Equal(11, Preferences.GetInt("Shotgun"));
        WalkInto(Pickups.Weapon(WeaponID.Shotgun));
        Run.Seconds(1);

        Assert.Equal(WeaponID.Shotgun, Inventory.currentWeaponID);
        // Finding the weapon adds the bank to its usual reserve and clears it, so the rounds
        // cannot be given twice.
        Assert.Equal(usual + 11, Inventory.activeWeapon!.ammo);
        Assert.Equal(0, Preferences.GetInt("Shotgun"));
    }

    [Fact]
    public void WhatThePlayerIsFullOfStaysAndWhatIsTakenCountsOnce()
    {
        Weapon rifle = TakeOut(WeaponID.AK47);
        rifle.ammo = rifle.maxAmmo;
        GameObject[] pickups = [Put(Pickups.Health, 5, 5), Put(Pickups.Ammunition(WeaponID.AK47), 7, 5)];

        UseAll();
        Assert.All(pickups, pickup => Assert.False(pickup.IsDestroyed));

        rifle.ammo = 0;
        Player.hitPoints -= 100;
        UseAll();
        Assert.All(pickups, pickup => Assert.True(pickup.IsDestroyed));
        // Each pickup was used twice in the same frame. Health gave back 25 of the 100 lost, so 75
        // remains; counted twice it would be 50, and the ammunition would be 60.
        Assert.Equal((30, 75f), (rifle.ammo, DamageTaken));

        void UseAll()
        {
            // Both uses come before the next frame, so a pickup must remember that it was taken
            // and not rely on being gone.
            foreach (GameObject pickup in pickups.Concat(pickups)) pickup.Send(Messages.PickUpItem);
            Run.Frames(2);
        }
    }

    [Fact]
    public void ADroppedWeaponFliesClearAndEitherKindOfPickupGivesItBack()
    {
        Weapon rifle = TakeOut(WeaponID.AK47);
        foreach (bool byNewerPickup in new[] { true, false })
        {
            Pilot.Tap(Key.X);
            // After two seconds the weapon must still be unowned: the drop has to land where the
            // player does not take it straight back.
            Run.Seconds(2);
            Assert.False(rifle.unlocked);

            if (byNewerPickup) Put(Pickups.Weapon(WeaponID.AK47), 9, 9).Send(Messages.PickUpItem);
            else Find.Named("Dropped AK47")!.Send(Messages.PickUpItem);
            Assert.True(rifle.unlocked);
            Inventory.SelectWeapon(WeaponID.AK47);
            Run.Seconds(2);
        }
    }

    [Fact]
    public void TheOlderPickupTakesTheUseButtonAndMakesRoomAtTheCarryLimit()
    {
        Weapon rifle = TakeOut(WeaponID.AK47);
        Inventory.UpdateTotalWeapons();
        // With the limit lowered to the present count, a new weapon can only come in by pushing
        // out the one in hand.
        Inventory.maxWeapons = Inventory.totalWeapons;
        GameObject pickup = Put(Pickups.OlderWeapon(WeaponID.MP5), 0, 1.3f);

        // The pickup lies on the ground 1.3 units ahead, so the player has to look steeply down
        // for the use button to find it.
        Pilot.Look(0, -52);
        Pilot.Tap(Key.F);
        Run.Seconds(1);

        Assert.True(pickup.IsDestroyed);
        Assert.False(rifle.unlocked);
        Assert.Equal(WeaponID.MP5, Inventory.currentWeaponID);
    }

    [Fact]
    public void GrenadesAndGoldAreTakenOnceByTouch()
    {
        int cubes = BlockCurrency.Balance;
        WalkInto(Pickups.Grenades);
        WalkInto(Pickups.Gold);

        Assert.Equal(6, BlockyGranadeLauncher.instance!.granades);
        // Gold raises two stores, the saved currency and the block balance, by 5 each.
        Assert.Equal((5, cubes + 5), (Preferences.GetInt(SavedKeys.Currency), BlockCurrency.Balance));
    }

    [Fact]
    public void AWeaponLetGoInTheAirTurnsAsItFallsAndComesToRest()
    {
        Template pickup = Pickups.Weapon(WeaponID.MP5);
        Transform dropped = pickup.Create(Ground(5, 5) + Vector3.Up * 2).Transform;
        Run.Seconds(1);

        Assert.Equal(pickup.Prototype.Transform.Position.Y, dropped.Position.Y, 0.03);
        // The weapon turns by time, about 90 degrees in the second that has passed, and its height
        // must be that of the prototype lying on the ground.
        Assert.Equal(90, dropped.Euler.Y, 3.0);
    }

    [Fact]
    public void EachGenerationKeepsItsOrderOfComponents()
    {
        const WeaponID Gun = WeaponID.M4;
        (Template Template, string Order)[] generations =
        [
            (Pickups.OlderWeapon(Gun), "BoxCollider WeaponPickup Rigidbody"),
            (Pickups.LyingWeapon(Gun), "BoxCollider Rigidbody WeaponPickupC17"),
            (Pickups.Weapon(Gun), "BoxCollider Rigidbody WeaponPickupC17 Spin"),
            (Pickups.OlderAmmunition(Gun), "BoxCollider AmmoPickup Rigidbody MeshFilter MeshRenderer"),
            (Pickups.OlderAmmunition(Gun, modelOnChild: true), "BoxCollider AmmoPickup Rigidbody"),
            (Pickups.LyingAmmunition(Gun), "BoxCollider Rigidbody AmmoPickupC17 MeshFilter MeshRenderer"),
            (Pickups.Ammunition(Gun), "BoxCollider Rigidbody AmmoPickupC17"),
            (Pickups.OlderHealth, "MeshFilter MeshRenderer HealthPickup Rigidbody BoxCollider"),
            (Pickups.Health, "HealthPickup Rigidbody BoxCollider"),
            (Props.OlderBarrel, "MeshFilter MeshRenderer MeshCollider Rigidbody AudioSource ExplosiveObject"),
            (Props.Barrel, "MeshFilter MeshRenderer MeshCollider Rigidbody AudioSource ExplosiveObject Stats"),
        ];

        // The first component is skipped because the lists leave it out. The sequences are
        // compared whole, so a swapped pair fails just like a missing component.
        Assert.All(generations, generation => Assert.Equal(
            generation.Order.Split(' '),
            generation.Template.Prototype.Components.Skip(1).Select(component => component.GetType().Name)));
    }

    [Fact]
    public void FoodIsOnlyForTheHungry()
    {
        GameObject food = Put(Pickups.Food, 5, 5);
        Player.hitPoints -= 3;
        food.Send(Messages.PickUpItem);
        // A refused meal leaves both the 3 lost points and the food, which the second attempt then
        // uses.
        Assert.Equal(3, DamageTaken);

        (Player.usePlayerHunger, Player.hungerPoints) = (true, 10);
        food.Send(Messages.PickUpItem);
        // Eating clears the hunger and also restores the 3 points of health.
        Assert.Equal((0f, 0f), (Player.hungerPoints, DamageTaken));
    }

    [Fact]
    public void TheOfferSetsTheReserveOfTheWeaponInHand()
    {
        foreach ((WeaponID id, int reward) in new[] { (WeaponID.Bow, 4), (WeaponID.AK47, 30) })
        {
            Weapon weapon = TakeOut(id);
            Locator.Get<UIManager>()!.m_EarnAmmoButton.RewardAmmo();
            // The reserve must equal the reward itself, not the reward on top of what was there.
            Assert.Equal(reward, weapon.ammo);
        }
    }

    private void WalkInto(Template template)
    {
        // Placed 2 units ahead of where the player stands now, so calls in a row lead further
        // along the same line. The player must be facing along Z.
        GameObject pickup = Put(template, 0, Pilot.Feet.Z + 2);
        Pilot.WalkUntil(() => pickup.IsDestroyed, 4);
    }
}
