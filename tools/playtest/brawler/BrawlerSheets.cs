/*
 * Lays the brawler's figures out in bare scenes and takes one picture of each sheet. Take names
 * the sheets, Sheet sets up camera and app, and Cast or Poses fills the scene. Both place mobs
 * through Pose, which keeps only the picture, stopped at a moment of a clip.
 */
using Obrindel;
using Pellivane.Kit;

namespace Pellivane.Playtest;

/// <summary>Sheets of the brawler's cast: all mobs and skins side by side, each mob's poses, and the hero's.</summary>
static class BrawlerSheets
{
    /// <summary>
    /// The slices in Take go by this order, with the spiderling last: a kind added to the enum
    /// before index 11 shifts mobs between sheets.
    /// </summary>
    static Template[] Mobs => [.. Enum.GetValues<MobKind>().Select(MobTemplates.Of), MobTemplates.Spiderling];

    public static void Take(Album album)
    {
        Sheet(album, "sheet-cast", halfHeight: 6.4f, Cast);
        Sheet(album, "sheet-poses-1", halfHeight: 8.5f, scene => Poses(scene, Mobs[..5]));
        Sheet(album, "sheet-poses-2", halfHeight: 8.5f, scene => Poses(scene, [.. Mobs[5..8], .. Mobs[11..]]));
        Sheet(album, "sheet-poses-3", halfHeight: 10, scene => Poses(scene, Mobs[8..11]));
    }

    static void Sheet(Album album, string name, float halfHeight, Action<Node> fill)
    {
        // Checked before the app starts, so a sheet that is not wanted costs no scene.
        if (!album.Wants(name)) return;
        using var app = TestApp.Bare(scene =>
        {
            scene.Child("Camera").Add(new Camera { Size = halfHeight, Background = Color.Hex(0xbfe4fa) });
            fill(scene);
        });
        album.Take(app.Seconds(0.5f), name);
    }

    static void Cast(Node scene)
    {
        // Bosses and small mobs are counted apart, each count setting the next place in its own
        // row: bosses at -6.5, 0, 6.5, small ones at -9.9, -7.7 and on.
        var (small, big) = (0, 0);
        foreach (var mob in Mobs)
            Pose(scene, mob, mob.Build().Need<Enemy>().isBoss ? new(-6.5f + 6.5f * big++, 2.4f) : new(-9.9f + 2.2f * small++, -1.6f), EnemyAnim.Idle, 0);
        for (var skin = 0; skin < DataSkins.valuesSkins.Count; skin++)
            scene.Child("Hero", -9.5f + 19f * skin / (DataSkins.valuesSkins.Count - 1), -5.6f).Figure(DataSkins.valuesSkins[skin].Look, 2.15f, HeroClips.Path);
    }

    static void Poses(Node scene, Template[] mobs)
    {
        // Fewer than five mobs get wider cells: three stand in rows at 3.3, -2.7 and -8.7, their
        // six moments running from -14.5 to 14.5.
        var (width, height) = mobs.Length < 5 ? (5.8f, 6) : (4.9f, 3.3f);
        for (var row = 0; row < mobs.Length; row++)
        {
            (string Clip, float Share)[] moments =
                [(EnemyAnim.Walk, 0), (EnemyAnim.Attack, 0.42f), (EnemyAnim.Attack, 0.63f), (EnemyAnim.Stun, 0.18f), (EnemyAnim.Dead, 0.28f), (EnemyAnim.Dead, 0.7f)];
            for (var column = 0; column < moments.Length; column++)
                Pose(scene, mobs[row], new((column - 2.5f) * width, (mobs.Length / 2f - row - 0.95f) * height), moments[column].Clip, moments[column].Share);
        }
    }

    /// <summary>Shows a mob's picture, without the mob, held at a moment of a clip.</summary>
    static void Pose(Node scene, Template mob, Vector2 at, string clip, float share)
    {
        var anim = mob.Build().GetBelow<EnemyAnim>()!;
        var (animator, stand) = (anim.animator, scene.Child(mob.Name, at));
        stand.Add(new SortGroup());
        // A mob without the clip is shown idle instead, at the same share of the idle clip's
        // length.
        if (animator.Set.Clips.All(each => each.Name != clip)) clip = EnemyAnim.Idle;
        animator.Play(clip, fade: 0);
        animator.Advance(share * animator.Set[clip].Seconds);
        anim.Node.Children[0].SetParent(stand, keepPlace: false);
    }
}
