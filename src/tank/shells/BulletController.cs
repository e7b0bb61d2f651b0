namespace Brastel;

/// <summary>The player's shell. It leaves a dotted trail to judge the next shot by, and takes the boxes that it meets.</summary>
public sealed class BulletController : Bullet
{
    public required Template point;
    public required Template fxItems;

    /// <summary>Seconds between two dots.</summary>
    public float fringCooldown = 0.06f;

    float tempCooldown;

    protected override string Target => KeyTag.EnemyTank;

    protected override void OnFrame()
    {
        base.OnFrame();
        if (tempCooldown <= 0)
        {
            point.Spawn(Node.Position, parent: World.Find(NodeNames.Trail));
            tempCooldown = fringCooldown;
        }
        tempCooldown -= Time.Delta;
    }

    protected override void OnTriggerBegin(Contact contact)
    {
        if (!contact.Other.HasTag(KeyTag.Box)) return;
        var kind = contact.Other.Need<ItemsBox>().kind;
        AudioManager.instance.AudioItems();
        if (kind == BoxKind.Gold) GameManager.instace.AddCoin(ItemsBox.Gold);
        else GameManager.instace.boolManager.isCheckHealing = true;

        var effect = fxItems.Spawn(Node.Position);
        effect.Need<FXItems>().kind = kind;
        effect.Destroy(after: 0.5f);
        Node.Destroy();
    }

    /// <summary>However the shell ends, the cannon is free to aim again.</summary>
    protected override void OnDestroy() => GameManager.instace?.boolManager.isCheckDragAndShots = false;
}
