/*
 * Builds a button for each skill and the SkillManager behind them. A click goes to Use, and in the
 * other direction each button's update reads the skill's charges and CanTakeEffect. The shield's
 * anchor, the volley's points and the cooldown ring are gathered here and handed to the manager.
 */
namespace Tesmarin;

/// <summary>Builds the skills: their row of buttons, and what they put on the field.</summary>
static class SkillBar
{
    const float Size = 116;

    public static SkillManager Build(Widget hud, Node scene, PlayerStickManController player)
    {
        // Index 0 gets Digit1, index 1 Digit2, and so on. Volley has to be the last skill, because
        // the timer below takes its ring from buttons[^1] and only Volley's button is given one.
        var buttons = Skill.All.Select((skill, index) => Button(hud, skill, Key.Digit1 + index)).ToArray();
        hud.Row(48, buttons).At(Anchor.Bottom, 0, 44);
        var notice = hud.Pill(440, 72, Palette.Coral).At(Anchor.Bottom, 0, 200).Hidden();

        // Hangs from the player's parent, so it follows the stand but not the player's own node.
        var shield = player.Node.Parent!.Child("Shield's place", 0, 0.8f);
        var node = scene.Child("Skills");
        node.Add(new shieldEffect { shield = shield });
        return node.Add(new SkillManager
        {
            Skill1FX = ArrowTemplates.Flames,
            skills2Vfx = Props.Shield,
            transformTra = shield,
            skills3VFX = ArrowTemplates.Player(gravity: 0),
            skills3Tran = BattleField.VolleyPoints(scene),
            volleyTimer = node.Add(new TimeSkill { abilityImage1 = buttons[^1].Face.Node.Find("Ring")!.Need<Image>() }),
            text = notice, reason = notice.Caption("", 34).Sized(420, 60),
        });
    }

    /// <summary>Shows its free charges while there are any, and then its price.</summary>
    static PushButton Button(Widget hud, Skill skill, Key key)
    {
        var button = hud.IconButton(skill.Name, skill.Icon, Role.Elsewhere, () => GameManager.instance.skill.Use(skill), Size);
        button.Keyed(key).Icon.Node.Scaled(1.2f);
        button.ShowsKey = false;
        // TimeSkill writes the fill; the ring vanishes once it is full, when the cooldown ends.
        if (skill == Skill.Volley)
            button.Face.Ring(Size + 6, Color.White).Updated(ring => ring.Node.Alpha = ring.Fill < 1 ? 1 : 0);
        button.KeyCap(key, 50).At(Anchor.TopLeft, -18, 12);

        var price = button.Pill(132, 42).At(Anchor.Bottom, 0, -28);
        price.Heading($"<sprite=0> {skill.Price}", 27, Color.White).WithSprites(Icons.Coin);
        var charges = button.Pill(96, 42, Palette.Green).At(Anchor.Bottom, 0, -28);
        charges.Caption("", 29).Sized(80, 38).Following(() => skill.Charges);
        // Both pills share one place, so just one may show: 2 charges show the count, 0 the price.
        return button.Updated(_ =>
        {
            (charges.Visible, price.Visible) = (skill.Charges > 0, skill.Charges == 0);
            // Locked marks a skill that cannot act now; a lack of coins comes out only when Use
            // tries to pay.
            button.Role = GameManager.instance.skill.CanTakeEffect(skill) ? Role.Elsewhere : Role.Locked;
        });
    }
}
