/*
 * Shows the whole map on request and then brings the view back to where it was. A click on
 * btnZoomOut runs ShowOverview, which notes the current view, takes the play controls away, glides
 * to the target that MapManager handed over through setInfo, waits for btnDone, and glides back.
 * ZoomTo does both glides, one step a frame.
 */
namespace Yaskurra;

/// <summary>Pulls the camera back to show the whole map, once before the first launch.</summary>
public sealed class CameraEffectBeforeGame : Component
{
    const float CloseEnough = 0.5f;

    public required Camera cameraMain;
    public required Button btnZoomOut, btnDone;

    public float speedZoom = 6;

    /// <summary>The view is on its way out to the whole map, on it, or on its way back.</summary>
    public bool showing;

    Vector2 posZoomOut;
    float sizeCamOut;

    public void setInfo(Vector2 position, float size) => (posZoomOut, sizeCamOut) = (position, size);

    protected override void OnCreate()
    {
        btnZoomOut.Clicked += () => Run(ShowOverview());
        btnDone.Clicked += btnDone.Hide;
        btnDone.Hide();
    }

    IEnumerable<Wait> ShowOverview()
    {
        var (posZoomIn, sizeCamIn) = (Node.Position, cameraMain.Size);
        showing = true;
        ShowControls(false);
        btnZoomOut.Hide();
        // A camera rig still following its target would fight the glide for the node's position.
        PlayerControlManager.Instance.StatusCam(false);
        yield return Wait.For(ZoomTo(posZoomOut, sizeCamOut));
        btnDone.Show();
        // The button hides itself when clicked, and that is the signal to go back.
        yield return Wait.Until(() => !btnDone.Visible);
        yield return Wait.For(ZoomTo(posZoomIn, sizeCamIn));
        showing = false;
        ShowControls(true);
    }

    IEnumerable<Wait> ZoomTo(Vector2 position, float size)
    {
        // A glide by shares never quite arrives, so it ends within CloseEnough. Only the distance
        // is tested: the size stops wherever it is by then.
        while (Vector2.Distance(Node.Position, position) >= CloseEnough)
        {
            // At speed 6 and 60 frames a second this is a tenth of what is left, so the glide
            // slows as it nears. The clamp keeps a long frame from overshooting.
            var share = Maths.Clamp01(Time.Delta * speedZoom);
            (Node.Position, cameraMain.Size) = (Vector2.Lerp(Node.Position, position, share), float.Lerp(cameraMain.Size, size, share));
            yield return Wait.Frame;
        }
    }

    static void ShowControls(bool status)
    {
        GUIManager.Instance!._PanelUIGPLStatus(status);
        PlayerControlManager.Instance.ModeReivew(status);
    }
}
