namespace Tesmarin;

static class BlackListPanel
{
    public static void Fill(Widget page) => page.Title("BLACK LIST", 76).At(0, 478);
}
