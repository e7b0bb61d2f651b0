/*
 * Looks through one loop of boss stages from the current one on, and hangs a poster for the
 * nearest stage of up to three boss kinds. Fill chooses the stages, BossLevel turns a distance in
 * stages into a level number, and Poster draws that level's boss. The stage is read when Fill
 * runs, so posters already hung don't follow a later change.
 */
namespace Tesmarin;

/// <summary>Wanted posters of the next three different bosses.</summary>
static class BlackListPanel
{
    const int Posters = 3, BossCount = ArcheryGame.LevelCount / 2;

    static readonly Color Paper = Color.Hex(0xffe9c0);

    public static void Fill(Widget page)
    {
        page.Title("BLACK LIST", 76).At(0, 478);
        // DistinctBy keeps the nearest stage of each kind: kinds A, A, B, C at 0 to 3 ahead leave
        // 0, 2 and 3.
        var stagesAhead = Enumerable.Range(0, BossCount).DistinctBy(ahead => ArcheryLevel.Outline(BossLevel(ahead)).BossKind);
        page.Node.Add(new TweenBlackList
        {
            image = [.. stagesAhead.Take(Posters).Select((ahead, place) => Poster(page, ahead).At(760, 236 - place * 330))],
        });
    }

    // The last wave of a loop has no boss; it shares its stage number with the first stage of the next loop.
    static int BossLevel(int ahead) => 2 * ((GameManager.Stage - 1 + ahead) % BossCount + 1);

    static Widget Poster(Widget page, int ahead)
    {
        var level = ArcheryLevel.Outline(BossLevel(ahead));
        var boss = FoeKind.Named(level.BossKind)!;
        var poster = page.Card(640, 300, Paper);
        var picture = poster.Image(Plates.Rounded(Color.Hex(level.Landscape.Sky.Horizon), 14, 4), 250, 264).At(Anchor.Left, 18);
        picture.Stage(10, -120, 86).Archer(boss.Look, Figure.Height).FacesLeft = true;

        poster.Heading("WANTED", 50, Palette.Red).At(136, 106);
        var name = poster.Heading(level.Title, 36).Sized(330, 88).At(136, 30);
        name.Block.Wrap = true;
        poster.Text(Warning(boss), 28).At(136, -40);
        // This number runs on past the end of a loop, while BossLevel wraps round to level 2.
        poster.Pill(240, 54, ahead == 0 ? Palette.Coral : Palette.FarInk).At(136, -100)
            .Caption($"STAGE {GameManager.StageShown + ahead}", 30).Sized(210, 44);
        return poster;
    }

    static string Warning(FoeKind boss) => boss.ArrowTag switch
    {
        Tags.IceArrow => "Beware: ice arrows",
        Tags.VineArrow => "Beware: vine arrows",
        _ => "Armed and dangerous",
    };
}
