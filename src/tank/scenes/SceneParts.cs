namespace Brastel;

/// <summary>What the menu and the battle both have.</summary>
static class SceneParts
{
    /// <summary>The camera, which always shows the whole field, and the sky behind it.</summary>
    public static Scenery Field(this Node scene)
    {
        scene.Child("Camera").Add(new Camera { Size = 5, MinHalfWidth = 8.9f });
        var clouds = scene.Child("Clouds", 0, 2.6f).Show("tank/clouds", layer: SortLayer.Scenery);
        (clouds.Size, clouds.Tiled) = (new(56, 1.3f), true);
        clouds.Node.Add(new Cloud { view = clouds, speed = 0.02f });
        return scene.Scenery(Landscape.Of(1).Sky, groundY: -2.6f);
    }

    public static void Soundtrack(this Node scene, string tune)
    {
        var audio = scene.Child("AudioManager");
        audio.Add(new AudioManager
        {
            music = audio.Add(new Speaker()), sfx = audio.Add(new Speaker()), musicPlay = Sounds.Tune($"tank/sounds/{tune}"),
        });
    }

    /// <summary>The round button that shows whether the game is heard, and switches it.</summary>
    public static PushButton MuteButton(this Widget parent)
    {
        MutedSound sound = null!;
        var button = parent.SoundSwitch(() => !sound.Muted, on => sound.Apply(!on));
        sound = button.Node.Add(new MutedSound());
        return button;
    }
}
