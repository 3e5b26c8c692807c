namespace Grimwick.Addons;

public static class Eases
{
    /// <summary>The fraction of the change that is done at a time from 0 to 1.</summary>
    public static float At(this Ease ease, float t, float overshoot = EaseShapes.UsualOvershoot)
    {
        if (ease == Ease.Linear)
            return Scalars.Clamp01(t);
        (int shape, int mode) = Math.DivRem((ease == Ease.Default ? Ease.QuadOut : ease) - Ease.QuadIn, 3);
        return mode switch
        {
            0 => ((EaseShape)shape).In(t, overshoot),
            1 => ((EaseShape)shape).Out(t, overshoot),
            _ => ((EaseShape)shape).InOut(t, overshoot),
        };
    }
}
