namespace Obrindel;

/// <summary>
/// Builds a mob's body from its file in mobs/kinds/, which has its clips beside it and its parts in art/mobs/. The lines are:
/// <code>
/// body W,H reach=UNITS stride=SPEED color=#RGB    its box, how far ahead it attacks, and the speed that its walk was drawn for
/// part NAME X,Y order=N [on=PART] [unseen]        a sprite and its joint, from between the feet; clips fade an unseen one in
/// </code>
/// Clips can also move the whole creature: "base" is at its feet, and "spin" in its middle.
/// </summary>
sealed class Creature(Node mob, string name)
{
    readonly Node picture = mob.Child("Picture");
    Vector2 size;
    float reach;

    /// <summary>Makes a node the named creature, ruled by the given component.</summary>
    public static void Build(Node mob, string name, Enemy rules)
    {
        var creature = new Creature(mob, name);
        DataFile.Each($"brawler/mobs/kinds/{name}.txt", creature.Read);
        creature.Finish(mob.Add(rules));
    }

    void Read(DataLine line)
    {
        if (line.Keyword == "body") ReadBody(line);
        else if (line.Keyword == "part") ReadPart(line);
        else throw line.Unknown();
    }

    void ReadBody(DataLine line)
    {
        (size, reach) = (line.Point(), line.Number("reach", 1));
        var color = line.Color("color", Palette.Grey);
        picture.Child("base").Child("spin", 0, size.Y / 2);
        picture.Add(new EnemyAnim
        {
            animator = picture.Add(new Animator($"brawler/mobs/kinds/{name}")),
            group = picture.Add(new SortGroup()),
            parHit = mob.Effect([.. Emitters.Debris(color, 4), .. Emitters.Hit()], new(size.X * 0.25f, MathF.Min(size.Y * 0.7f, 1.3f))),
            color = color,
            stride = line.Number("stride", 2),
        });
    }

    void ReadPart(DataLine line)
    {
        var (id, joint, on) = (line.Word(), line.Point(), line.Word("on", "spin"));
        var parent = picture.Find(on) ?? throw line.Error($"there is no part \"{on}\" yet");
        var part = parent.Child(id, parent.ToLocal(mob.ToWorld(joint)));
        part.Show($"brawler/mobs/{name}#{id}", line.Int("order", 0));
        if (line.Flag("unseen")) part.Alpha = 0;
    }

    void Finish(Enemy rules)
    {
        (mob.Tag, mob.Layer) = (KeyTag.Enemy, KeyLayer.Enemy);
        mob.Add(new Body { FreezeRotation = true, Kind = rules.enemyType == EnemyType.BossFly ? BodyKind.Kinematic : BodyKind.Dynamic });
        mob.Add(new BoxCollider { Offset = new(0, size.Y / 2), Size = size, Friction = 0 });
        picture.Need<SortGroup>().Order = rules.isBoss ? Art.BossOrder : Art.MobOrder;

        var height = MathF.Max(1.2f, size.Y * 0.8f);
        mob.Trigger("Range", KeyLayer.Threat, new(reach / 2 - 0.1f, height / 2), new(reach + 0.2f, height), KeyTag.EnemyRangeAttack)
            .Add(new EnemyRangeAttack { enemy = rules });

        // What flies high has its bar beneath it, clear of the HUD.
        var bar = mob.Child("Health", 0, rules.enemyType == EnemyType.BossFly ? EnemyAnim.UnderFlier : size.Y + 0.55f);
        var frame = bar.Child("Frame").Scaled(rules.isBoss ? 2 : 1);
        frame.Show(Art.Thing("bar"), Art.BarOrder);
        bar.Add(new HealthBar { hpbar2 = Fill(frame, Palette.Spark), hpbar1 = Fill(frame, Palette.Red) }).Hide();
    }

    static Node Fill(Node frame, Color color)
    {
        var fill = frame.Child("Fill", -0.52f, 0).Show(Art.Thing("fill"), Art.BarOrder);
        fill.Tint = color;
        return fill.Node;
    }
}
