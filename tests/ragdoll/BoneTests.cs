/*
 * Checks what a blow to a bone sets off: points, a break, sound and slow motion. Most tests call
 * Suffer or _SlowOnHit directly on a fresh Stunt and then step the app, so force and timing are
 * exact; the last one plays a whole run with the sound off.
 */
namespace Yaskurra.Tests;

public class BoneTests
{
    /// <summary>
    /// With maxForce at 1000, a force of 150 earns nothing, 500 earns a tenth of itself, and 1000
    /// earns 200. The break sets in between 860 and 865.
    /// </summary>
    [Theory]
    [InlineData(150, 0, false, false)]
    [InlineData(500, 50, false, true)]
    [InlineData(860, 86, false, true)]
    [InlineData(865, 86, true, true)]
    [InlineData(1000, 200, true, true)]
    public void A_blow_is_graded_by_its_force(float force, int points, bool breaks, bool isHeard)
    {
        using var stunt = new Stunt();
        var (bone, heard) = (stunt.Body.collisionControl[0], false);
        Audio.Played += (_, volume) => heard |= volume > 0;
        bone.maxForce = 1000;
        bone.Suffer(force, default, isHard: true);
        stunt.App.Frames(2);
        Assert.Equal((points, breaks, isHeard), (stunt.Score.curScore, stunt.Body.countTimeBone == 1, heard));
        Assert.Equal((breaks, breaks), (bone.sprHit.Active, Time.Scale < 1));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_bone_is_locked_for_a_fifth_of_a_second_with_blood_or_without(bool blood)
    {
        using var stunt = new Stunt();
        CheckBlood.instance!.blood = blood;
        // The blows fall at 0, 0.15 and 0.27 seconds. The second is inside the lock and earns
        // nothing; the other two earn 30 each, hence 60.
        foreach (var wait in new[] { 0.15f, 0.12f, 0 })
        {
            stunt.Body.collisionControl[0].Suffer(300, default, isHard: true);
            stunt.App.Seconds(wait);
        }
        Assert.Equal(60, stunt.Score.curScore);
    }

    [Fact]
    public void Slow_motion_ends_after_a_quiet_wait()
    {
        using var stunt = new Stunt();
        var slow = SlowMotionManager.Instance!;
        slow.realtimeCDOnHit = 1;
        slow._SlowOnHit();
        stunt.App.Seconds(0.5f);
        // This hit falls in the first wait, from 0 to 1, so another full wait has to follow. Slow
        // motion therefore still holds at 1.9 seconds and is over at 2.1.
        slow._SlowOnHit();
        stunt.App.Seconds(1.4f);
        Assert.Equal((slow.timeSacleOnHit, slow.timeSacleOnHit * 0.02f), (Time.Scale, Time.Step));
        stunt.App.Seconds(0.2f);
        Assert.Equal((1, 0.02f), (Time.Scale, Time.Step));
    }

    [Fact]
    public void A_muted_run_makes_no_sound()
    {
        // Both settings are at 1, which here means muted.
        using var stunt = new Stunt("BOOM TOWN", (PrefKeys.Sound, 1), ("MUSIC", 1));
        var heard = new List<string>();
        Audio.Played += (sound, volume) => heard.AddRange(volume > 0 ? [sound.Name] : []);
        stunt.App.Click("LUCKY").Seconds(2.5f).Click("DONE!");
        stunt.Pilot.Board("JEEP").Launch().Tumble(bailOut: true);
        stunt.Pilot.Again();
        Assert.Empty(heard);
    }
}
