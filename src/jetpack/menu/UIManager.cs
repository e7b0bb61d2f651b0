namespace Lumiqo;

/// <summary>Ties the screens together, and gives them their clicks, their fireworks and their entrance.</summary>
public sealed class UIManager : Component
{
    const float FireworkInterval = 1.2f;

    public static UIManager instance = null!;

    /// <summary>Raised to have the level screen show how things stand.</summary>
    public static readonly Signal onGameLoad = new();

    /// <summary>What appears on the title one after another, <see cref="waittimeShow"/> seconds apart.</summary>
    public required Widget[] uiObject;
    public float waittimeShow = 0.15f;

    /// <summary>The level's name, and the numbers at the two ends of the progress bar.</summary>
    public required Label currentLv, LvShow, nextLv;

    /// <summary>Where the fireworks go off, and the shells that take turns.</summary>
    public required Node[] fireworkUI;
    public required Particles[] fireWork;

    /// <summary>The level screen and the intro, each with its piece of the world.</summary>
    public required Node Selectlevel, Intro;

    public required Widget PopUpUnlocked, NextLevel;
    public required Label starText;
    public required LevelController levelController;

    public static void LoadGame() => onGameLoad.Raise();

    public static void PauseGame() => Time.Scale = 0;

    public static void ResumeGame() => Time.Scale = 1;

    public void SetStar() => starText.ShowNumber(PellivaneGameManager.instance.StarCount);

    public void SetTextLV()
    {
        var level = GameManager.instance.currentLevel;
        (currentLv.Text, LvShow.Text, nextLv.Text) = ($"LEVEL:{level}", $"{level}", $"{level + 1}");
        nextLv.Visible = level < JetpackGame.LevelCount;
    }

    public void OnIntroEnd() => (Intro.Active, Selectlevel.Active) = (false, true);

    public void PlayFireWorkUI() => Run(Fireworks());

    protected override void OnCreate()
    {
        instance ??= this;
        foreach (var widget in uiObject) widget.Hide();
    }

    protected override void OnStart()
    {
        PlayFireWorkUI();
        Run(Reveal());
        SetStar();
        foreach (var button in Node.AllBelow<Button>()) button.Clicked += () => AudioManager.instance.PlaySFXMusic(Sounds.btnclick);
    }

    protected override void OnFrame()
    {
        if (Input.KeyDown(Key.Space) && !GameManager.instance.IsGamePlaying) PlayFireWorkUI();
    }

    IEnumerable<Wait> Fireworks()
    {
        for (var i = 0; i < fireworkUI.Length; i++)
        {
            var shell = fireWork[i % fireWork.Length];
            shell.Node.Position = fireworkUI[i].Position;
            shell.Play();
            yield return Wait.Seconds(FireworkInterval);
        }
    }

    IEnumerable<Wait> Reveal()
    {
        foreach (var widget in uiObject)
        {
            widget.Show();
            widget.Bump(-0.6f);
            yield return Wait.Seconds(waittimeShow);
        }
    }
}
