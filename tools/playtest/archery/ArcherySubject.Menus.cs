using Pellivane.Kit;

namespace Pellivane.Playtest;

// The menu's pictures.
public sealed partial class ArcherySubject
{
    static void TakeMenuShots(Album album)
    {
        using var app = TestApp.Start().Enter(Game.Archery);
        album.Take(app.Seconds(1), "menu");
    }
}
