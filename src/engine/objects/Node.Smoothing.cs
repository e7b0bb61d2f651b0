namespace Pellivane.Engine;

// Physics steps and frames do not keep time together, so whatever a step moves is drawn between its last two places.
public sealed partial class Node
{
    /// <summary>A step that moves a node further than this has put it somewhere else, and is not smoothed.</summary>
    const float JumpDistance = 3;

    long movedInStep = -1;
    Vector2 stepShift;
    float stepTurn;

    /// <summary>Where the node is drawn, which is what a camera should follow.</summary>
    public Vector2 DrawPosition => DrawMatrix.Translation;

    /// <summary>The transform that the node is drawn with.</summary>
    public Matrix3x2 DrawMatrix
    {
        get
        {
            if (!IsSmoothed) return WorldMatrix;
            var behind = MovedInLastStep ? 1 - Time.StepShare : 0;
            var local = LocalMatrix(localPosition - stepShift * behind, localRotation - stepTurn * behind);
            return parent is null ? local : local * parent.DrawMatrix;
        }
    }

    bool MovedInLastStep => movedInStep == Time.StepCount;

    bool IsSmoothed => MovedInLastStep || parent is { IsSmoothed: true };

    void NoteMotion(Vector2 shift, float turn)
    {
        if (shift.LengthSquared() > JumpDistance * JumpDistance)
        {
            ForgetStep();
        }
        else if (Time.InStep && IsActive)
        {
            if (!MovedInLastStep) (movedInStep, stepShift, stepTurn) = (Time.StepCount, default, 0);
            stepShift += shift;
            stepTurn += turn;
        }
    }

    void ForgetStep() => movedInStep = -1;
}
