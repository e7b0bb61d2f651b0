/*
 * Measures blocks of text without drawing them. Measured gives the size of a text that has no box,
 * and wrapped, marked-up or cut blocks are compared with it, so that few widths of the font are
 * written into the tests.
 */
namespace Pellivane.Engine.Tests;

public class TextTests
{
    static Vector2 Measured(string text, float size = 20) => new TextBlock { Text = text, Size = size }.Measure();

    [Fact]
    public void Letters_are_kerned_and_digits_are_all_as_wide()
    {
        Assert.True(Measured("AV").X < Measured("A").X + Measured("V").X - 0.3f);
        Assert.Equal(Measured("111").X, Measured("808").X, 0.01f);
    }

    [Fact]
    public void Lines_break_between_words_and_inside_only_a_word_too_long()
    {
        var block = new TextBlock { Text = "alpha beta gamma", Size = 20, Wrap = true };
        // A box exactly as wide as two words must hold both, so only the third moves down.
        Assert.Equal(Measured("alpha beta\ngamma"), block.Measure(Measured("alpha beta").X));
        Assert.InRange(block.Measure(30).X, 1, 30.1f);
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(30, false)]
    public void A_text_shrinks_into_its_box_but_not_below_its_least_size(float minSize, bool fits)
    {
        var block = new TextBlock { Text = "2147483647", Size = 40, Shrink = true, MinSize = minSize };
        Assert.Equal(fits, block.Measure(new Vector2(120, 60)).X <= 120.2f);
        // With no least size the fit lands between 19 and 30. With 30 the range closes to 30
        // itself, and the text stays wider than its box.
        Assert.InRange(block.FittedSize, Math.Max(minSize, 19), 30);

        // The fit is worked out anew for each text, so a short one returns to 40.
        block.Text = "7";
        block.Measure(new Vector2(120, 60));
        Assert.Equal(40, block.FittedSize);
    }

    [Fact]
    public void Markup_sets_sizes_and_shows_sprites_and_anything_else_is_plain_text()
    {
        var wide = Sprite.FromSvg("tests/wide", "<svg width='20' height='10'/>");
        var block = new TextBlock { Text = "6<size=60><sprite=0></size>6<sprite=9>", Size = 20, Sprites = [wide] };
        // The sprite is drawn 60 tall and, being twice as wide as high, 120 wide. Sprite 9 is not
        // in the list and adds no width.
        Assert.Equal(Measured("66").X + 120, block.Measure().X, 0.01f);
        Assert.Equal(Measured("6", 60).Y, block.Measure().Y);
        Assert.True(Measured("<size=big>").X > Measured("size big").X);
        Assert.True(Measured("<size=").X > 0);
    }

    [Fact]
    public void Plain_text_shows_its_tags_as_typed_and_a_line_too_long_is_cut_with_an_ellipsis()
    {
        var tagged = new TextBlock { Text = "<size=999>BIG</size><sprite=0>", Size = 20, Plain = true };
        Assert.Equal(Measured("B").Y, tagged.Measure().Y);
        // The brackets and signs take up width too, so the tags were not swallowed.
        Assert.True(tagged.Measure().X > Measured("size 999 BIG size sprite 0").X);

        var name = new TextBlock { Text = new string('W', 300), Size = 20, Plain = true, Ellipsis = true };
        // The lower bound makes sure that the cut drops no more letters than it must.
        Assert.InRange(name.Measure(new Vector2(200, 40)).X, 180, 200.2f);
        Assert.Equal(Measured("W").Y, name.Measure(new Vector2(200, 40)).Y);

        var shortName = new TextBlock { Text = "Ann", Size = 20, Plain = true, Ellipsis = true };
        Assert.Equal(Measured("Ann"), shortName.Measure(new Vector2(200, 40)));
    }
}
