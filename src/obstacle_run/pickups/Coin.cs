namespace Vorpane;

/// <summary>One of the coins that a level counts.</summary>
public sealed class Coin : Collectable
{
    /// <summary>The glitter that all of a level's coins share.</summary>
    public required Particles glitter;

    protected override void Collect()
    {
        AudioManager.instance.PlaySFXMusic(SFXSounds.pickupcoin);
        GameManager.instance.CoinAmount++;
        glitter.Node.Position = Node.Position;
        glitter.Emit(5);
    }
}
