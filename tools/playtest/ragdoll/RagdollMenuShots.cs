/*
 * Walks through the ragdoll game's menu by the captions of its buttons and takes a picture at each
 * stop. Each group starts an app of its own, or one for each name, and disposes of it at the end,
 * so no group needs another to have run. Within a group the clicks form one chain: each picture
 * starts from the screen that the last one left, so a step dropped or moved upsets those after it.
 */
using Pellivane.Kit;
using Yaskurra;

namespace Pellivane.Playtest;

/// <summary>Pictures of the ragdoll game's menu, shops and characters.</summary>
static class RagdollMenuShots
{
    public static void Take(Album album)
    {
        Menu(album);
        Shops(album);
        Services(album);
        CharacterSheet(album);
        StoredNames(album);
    }

    /// <summary>A name stored by hand or handed back by a server, drawn as it stands and cut to fit.</summary>
    static void StoredNames(Album album)
    {
        foreach (var (kind, name) in new[] { ("tags", "<size=999>BIG</size><color=red>X"), ("long", new string('W', 300)) })
        {
            // Started inside the loop, so that each name is read from preferences set before the
            // app runs.
            using var app = TestApp.Start(prefs: [(PrefKeys.UserName, name), (PrefKeys.BestScore(0), 5240)]).Enter(Game.Ragdoll);
            app.Seconds(1);
            if (app.Offers("DAY 1")) app.Click("DAY 1").Seconds(1.2f).Click("Close");
            album.Take(app.Seconds(4), $"name-{kind}-menu");
            album.Take(app.Click("Profile").Seconds(0.8f), $"name-{kind}-profile");
            album.Take(app.Click("Close").Click("RANKS").Seconds(0.6f), $"name-{kind}-ranks");
        }
    }

    static void Menu(Album album)
    {
        using var app = TestApp.Start(gold: 1250, prefs: [(PrefKeys.BestScore(0), 5240), (PrefKeys.Unlocked(Maps.All[1].Name), 1)]);
        album.Take(app.Enter(Game.Ragdoll).Seconds(1), "menu-calendar");
        album.Take(app.Click("DAY 1").Seconds(1.2f), "menu-calendar-taken");
        album.Take(app.Click("Close").Seconds(0.75f), "menu-intro");
        album.Take(app.Seconds(4), "menu");
        album.Take(app.Click("WHEEL").Click("SPIN").Seconds(5.8f), "menu-wheel");
        album.Take(app.Click("Close").Click("REWARDS").Seconds(2), "menu-videos");
        // Each claim is paid for by watching an ad. Rewards 1 to 4 are followed by 2.4 seconds and
        // later ones by 1.2, so with five rewards the next picture comes 1.2 seconds after the
        // last claim.
        for (var reward = 1; reward <= VideoRewards.Count; reward++) app.Click("CLAIM").WatchAd().Seconds(reward < 5 ? 2.4f : 1.2f);
        album.Take(app, "menu-videos-claimed");
        album.Take(app.Seconds(2).Click("Reward 5").Seconds(0.3f), "menu-videos-last");
        album.Take(app.Click("Close").Click("Profile").Click("Next avatar").Seconds(0.8f), "menu-profile-locked");
        album.Take(app.Click("Avatar 1").Seconds(2), "menu-profile");
        // Rename is pressed only after this picture, so the typed name is still in the field here.
        album.Take(app.Click("Change name").TypeIn("Tumbler").Seconds(0.5f), "menu-name");
        album.Take(app.Click("Rename").Click("Close").Click("RANKS").Seconds(0.6f), "menu-ranks");
        album.Take(app.Click("Close").Click("LUCKY").Seconds(2.6f), "menu-reel");
        album.Take(app.Click("DONE!").Seconds(2).Click("Quit").Seconds(0.5f), "menu-quit");
        album.Take(app.Click("NO").Click("PLAY").Seconds(0.5f), "menu-maps");
    }

    static void Shops(Album album)
    {
        using var app = TestApp.Start(gold: 2600).Enter(Game.Ragdoll).OpenMapList().Click(Maps.All[0].Name).Seconds(2);
        album.Take(app.Click("VEHICLE").Seconds(0.5f).Click("SCOOTER").Seconds(1.5f), "shop-vehicles");
        album.Take(app.Click("Close").Click("CHARACTER").Seconds(0.5f).Click("FatMan").Seconds(1.5f), "shop-characters");
        app.Click("FatMan").Seconds(0.6f);
        // Raised by a direct call, as no click in this chain leads to it.
        GUIManager.Instance!.PanelRate.Show();
        album.Take(app.Seconds(0.5f).Click("Star 3").Seconds(0.3f), "rate");
        album.Take(app.Click("FEEDBACK").Seconds(0.3f), "rate-feedback");
    }

    static void Services(Album album)
    {
        using var server = new LoopbackServer(_ =>
            """{"fake":1,"version":{"name":"9.0.0","title":"Six more maps","content":"A newer version is out, with more to fall down."}}""");
        using var app = TestApp.Start(new TestSetup { Files = { ["settings.json"] = $$"""{"switchesUrl":"{{server.Address}}"}""" } });
        // The calendar is closed with its reward untaken. The update notice hangs on the server's
        // reply, so SKIP is awaited before the picture.
        app.Enter(Game.Ragdoll).Await(() => app.Offers("DAY 1")).Seconds(0.5f).Click("Close").Await(() => app.Offers("SKIP"));
        album.Take(app.Seconds(0.5f), "menu-update");
        album.Take(app.Click("LATER").Seconds(2), "menu-review-mode");
        // The amount is set before the panel is raised, so that it is there to be drawn.
        StartManager.Instance.SetGiftCoin(750);
        StartManager.Instance.PanelGift(true);
        album.Take(app.Seconds(0.5f), "menu-gift");
        app.Click("COLLECT").Seconds(3);
        ConvertJson.ClientServerData.Instance!.PanelGetData!.Show();
        album.Take(app.Seconds(0.5f), "menu-restore");
    }

    /// <summary>
    /// Uses a bare scene in place of the game, and keeps the figures so that they can be animated
    /// after the first picture.
    /// </summary>
    static void CharacterSheet(Album album)
    {
        const int Columns = 7;
        var figures = new List<Figure>();
        using var app = TestApp.Bare(scene =>
        {
            var ui = scene.Canvas();
            ui.Backdrop(Color.Hex(0x9fd8ff), Color.Hex(0xffe9c8));
            foreach (var (index, name) in Characters.All.Select(skin => skin.skinName).Prepend("StickMan").Index())
            {
                // Seven to a row, with the fourth column at x = 0. Index 9 falls in column 2 of
                // row 1: x = (2 - 3) * 178 = -178 and y = 150 - 236 = -86.
                var (x, y) = ((index % Columns - 3) * 178, 150 - index / Columns * 236);
                figures.Add(ui.Character(name, x, y, 168));
                ui.Heading(name, 20).At(x, y - 16);
            }
        });
        album.Take(app.Seconds(0.5f), "characters");
        // Even places run and odd ones fall, so StickMan, put first at index 0, runs.
        foreach (var (index, figure) in figures.Index()) figure.Animator.Play(index % 2 == 0 ? "run" : "fall");
        album.Take(app.Seconds(0.7f), "characters-moving");
    }
}
