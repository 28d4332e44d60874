/*
 * Checks small value helpers and the text keys under which progress is saved. The TestRun supplies
 * the clock that the timer reads and the preferences that the saving test looks into.
 */
namespace Brimlock.Tests;

public sealed class ValueTests : IDisposable
{
    private readonly TestRun run = new();

    public void Dispose() => run.Dispose();

    [Fact]
    public void A_timer_stays_armed_until_it_is_found_over()
    {
        var timer = new Timer();
        // Setting the timer at second 1 matters: at 2.9 a timer that counted from the start of the
        // run would already be over.
        run.Seconds(1);
        timer.Set(2);

        run.Seconds(1.9);
        Assert.False(timer.Over);
        run.Seconds(0.2);
        // Time alone does not clear the flag; reading Over once the time is up does, so that read
        // changes the timer.
        Assert.True(timer.set);
        Assert.True(timer.Over);
        Assert.False(timer.set);
    }

    [Fact]
    public void Indices_wrap_both_ways()
    {
        int[] three = new int[3];
        Assert.Equal([1, 2, 0], Enumerable.Range(0, 3).Select(index => IndexUtility.Add(index, three)));
        // Stepping back from index 0 of three gives 2.
        Assert.Equal([2, 0, 1], Enumerable.Range(0, 3).Select(index => IndexUtility.Remove(index, three)));
    }

    [Fact]
    public void A_group_is_compared_by_its_own_copy_of_the_values()
    {
        float[] values = [1, 2.5f];
        var group = new FloatGroupRange(values);
        values[0] = 9;

        Assert.Equal(new FloatGroupRange(1, 2.5f), group);
        Assert.NotEqual(default, group);
        Assert.Equal(default, new FloatGroupRange([]));
    }

    [Fact]
    public void A_log_line_is_only_a_format_when_it_has_arguments()
    {
        Assert.Equal("<color=#FF0000><b>1.5</b></color>", Format.Log("{0}", false, Color.Red, 1.5f));
        // Without arguments the braces are plain text, so "{x}" is kept and not parsed as a
        // placeholder.
        Assert.Equal("<b>{x}</b>", Format.Log("{x}", true));
    }

    [Fact]
    public void Weapons_and_attachments_are_saved_under_their_names()
    {
        GameData.Data.WeaponUnlocked(WeaponID.Katana, true);
        string key = GameData.Data.AttachmentKey(WeaponID.AK_47, WeaponUpgrade.ID.Upgrade3, WeaponAttachType.Muzzle);
        GameData.Data.SaveAttachment(key, SavedKeys.AttachmentOn, true);

        Assert.Equal(1, Preferences.GetInt("WeaponUnlockedByLevel_Katana"));
        Assert.Equal(1, Preferences.GetInt("AK_47_Upgrade3_Muzzle_on"));
    }
}
