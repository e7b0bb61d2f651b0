namespace Pellivane.Kit;

/// <summary>For screen builders: a game's poster on a card.</summary>
public static class GameCards
{
    const float Corner = 18, Edge = 4;

    /// <summary>
    /// Draws a card over a widget, which it sizes, and returns the cream strip under the poster for the caller to fill.
    /// </summary>
    public static Widget DressAsCard(this Widget card, GameInfo game, float footerHeight)
    {
        card.Sized(Poster.Width + Edge, Poster.Height + footerHeight + Edge);
        card.Card(0, 0, radius: Corner).Stretched();
        Poster.Build(card, game).At(Anchor.Top, 0, -Edge / 2);
        card.Image(Plates.Flat(Palette.Ink, 1), Poster.Width, 3).At(Anchor.Top, 0, -Poster.Height);
        card.Image(Plates.Rounded(Color.Clear, Corner, Edge), 0, 0).Stretched();
        return card.Add("Footer", new Widget()).Sized(Poster.Width, footerHeight).At(Anchor.Bottom, 0, Edge / 2);
    }

    /// <summary>Fills the screen with a game's colours and its card, and returns the room that is left under the card.</summary>
    public static Widget Showcase(this Widget screen, GameInfo game)
    {
        screen.Backdrop(game.Deep, Color.Lerp(game.Deep, game.Bright, 0.85f));
        screen.Rays(1500, Color.White.WithAlpha(0.22f)).At(0, 60);

        var card = screen.Add("Showcase", new Widget()).At(0, 62);
        card.Node.Scaled(1.7f);
        var footer = card.DressAsCard(game, 72);
        footer.Heading(game.Title, 28).At(0, 11);
        footer.Text(game.Pitch, 14).At(0, -17);
        return screen.Add("Below", new Widget()).Sized(640, 100).At(0, -254);
    }
}
