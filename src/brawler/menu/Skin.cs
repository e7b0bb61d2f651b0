/*
 * A press only posts the skin's number as ChooseSkin; the lock and the chosen mark change when
 * SetupButton is called.
 */
namespace Obrindel;

/// <summary>One skin's card.</summary>
public sealed class Skin : Component
{
    public required int skinNum;
    public required Button btnChooseSkin;
    public required Widget gImgLock, gImgChoose;

    public void SetupButton(bool isChoose) => (gImgLock.Visible, gImgChoose.Visible) = (!DataSkins.IsOwned(skinNum), isChoose);

    protected override void OnCreate() => btnChooseSkin.Clicked += () => this.PostEvent(EventID.ChooseSkin, skinNum);
}
