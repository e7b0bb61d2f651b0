namespace Tesmarin;

/// <summary>Puts the chosen archer on the menu's stage, dancing.</summary>
public sealed class StartManager : Component
{
    public required Node characterSkin;

    public void LoadCharacter()
    {
        var figure = characterSkin.Archer(Archer.Chosen.Look, Figure.Height);
        figure.Node.Add(new CharacterSpinAnimation { ske = figure.Animator, second = "dance3" });
    }

    protected override void OnStart() => LoadCharacter();
}
