/*
 * Shows dust or blood at a given place from two pools that Build hangs under the scene. OnCreate
 * publishes the component in Instance, through which play and playBlood can be reached.
 */
namespace Yaskurra;

/// <summary>The dust and the blood of a tumble.</summary>
public sealed class DustManager : Component
{
    public static DustManager? Instance;

    public required CreateObjectPooling obs, Bloods;

    /// <summary>
    /// Each pool holds eight effects, so a ninth call while eight are playing shows nothing.
    /// </summary>
    public static DustManager Build(Node scene) => scene.Child("Dust and blood").Add(new DustManager
    {
        obs = scene.Child("Dust").Add(new CreateObjectPooling { pref = () => [.. Emitters.Dust(), .. Emitters.Hit()], maxnumOb = 8, size = 0.8f }),
        Bloods = scene.Child("Blood").Add(new CreateObjectPooling { pref = Emitters.Blood, maxnumOb = 8, size = 1.1f }),
    });

    public void play(Vector2 pos) => obs._ChooseEffect(pos);

    public void playBlood(Vector2 pos) => Bloods._ChooseEffect(pos);

    protected override void OnCreate() => Instance = this;
}
