namespace Yaskurra;

/// <summary>Builds the crash behind the menu: a ride off the top of some stairs, into a stack of TNT.</summary>
static class IntroCrash
{
    public static void Build(Node scene, PanelAnimator title)
    {
    }
}
