/*
 * Builds and runs a two-page dialog, with a row of stars first and a text field for feedback
 * second. Choosing a star decides which of two buttons stands at the foot of the first page: the
 * one that opens the store, or the one that turns to the feedback page. Each way out goes through
 * Close, which also turns the dialog back to its first page.
 */
namespace Yaskurra;

/// <summary>Asks for stars. Five lead to the store, and fewer to a page for a complaint, which goes nowhere.</summary>
public sealed class PanelRate : Component
{
    const int AllStars = 5;

    public required Widget RateStar, SendFeedBack;
    public required Button[] ImgbtnStar;
    public required Button btnConfirm, btnShowSendFB;
    public required Label txtContent;

    /// <summary>
    /// Counts from 1, while the star buttons are indexed from 0; it is 0 until a star is chosen.
    /// </summary>
    public int StarNum;

    public static Dialog Build(Widget ui)
    {
        var panel = ui.Dialog("ENJOYING THE GAME?", 620, 400, ribbon: Palette.Amber);
        var (stars, feedback) = (panel.Group("Stars"), panel.Group("Feedback").Hidden());
        var rate = panel.Node.Add(new PanelRate
        {
            RateStar = stars,
            SendFeedBack = feedback,
            ImgbtnStar = [.. Enumerable.Range(1, AllStars).Select(Star)],
            btnConfirm = Foot(stars, "RATE", Role.Go),
            btnShowSendFB = Foot(stars, "FEEDBACK", Role.Elsewhere).Hidden(),
            txtContent = stars.Text("How many stars is a good tumble worth?", 24).Sized(540, 70).At(0, -24),
        });
        // Nothing can be confirmed before a star is chosen; SetStar turns the button on, and only
        // for all five.
        rate.btnConfirm.Interactable = false;
        rate.btnConfirm.Clicked += rate.Confirm;
        rate.btnShowSendFB.Clicked += rate.ShowSendFB;
        // Each pass of the loop has its own index, so every handler keeps the number of its own
        // star.
        foreach (var (index, star) in rate.ImgbtnStar.Index()) star.Clicked += () => rate.SetStar(index);

        feedback.Heading("What could be better?").At(0, 90);
        feedback.TextField("Complaint", 540, "Type here").At(0, 16).MaxLength = 40;
        Foot(feedback, "DONE", Role.Go).Clicked += rate.SendMessageFeedBack;
        panel.Button("LATER", Role.Dismiss, rate.Close).At(Anchor.Bottom, -124, 30).Keyed(Key.N);
        return panel.Closable(rate.Close);

        // Stars are numbered from 1 and centred on the third: star 1 stands at -204, star 3 at 0
        // and star 5 at 204.
        Button Star(int number) => stars.Add($"Star {number}", new Button(Icons.StarEmpty)).Sized(92, 92).At((number - 3) * 102, 76);

        // RATE and FEEDBACK share this one spot on the same page, so only one of them may be
        // visible at a time.
        static PushButton Foot(Widget page, string caption, Role role) => page.Button(caption, role).At(Anchor.Bottom, 124, 30);
    }

    /// <summary>
    /// Lights the stars up to and including the one clicked: index 3 lights four, makes StarNum 4
    /// and swaps RATE for FEEDBACK.
    /// </summary>
    public void SetStar(int index)
    {
        StarNum = index + 1;
        foreach (var (place, star) in ImgbtnStar.Index()) star.Sprite = place <= index ? Icons.Star : Icons.StarEmpty;
        var isHappy = StarNum == AllStars;
        (btnConfirm.Visible, btnConfirm.Interactable, btnShowSendFB.Visible) = (isHappy, isHappy, !isHappy);
        txtContent.Text = isHappy ? "Awesome! Let's do it!" : "That's bad. Would you like to give us some feed back";
    }

    public void Confirm()
    {
        if (StarNum < AllStars)
        {
            ShowSendFB();
            return;
        }
        Links.Open("market://details?id=" + App.Id);
        Close();
    }

    public void ShowSendFB() => (RateStar.Visible, SendFeedBack.Visible) = (false, true);

    public void SendMessageFeedBack() => Close();

    /// <summary>
    /// Puts the star page back before hiding, or the next opening would start on the feedback page.
    /// The chosen stars are left as they were.
    /// </summary>
    void Close() => (RateStar.Visible, SendFeedBack.Visible, Node.Active) = (true, false, false);
}
