namespace NailSpa.Platform;

#pragma warning disable IDE1006 // the curve names are the tween package's own, written as the game refers to them

/// <summary>Easing curves: Penner's standard set plus linear, spring and punch.</summary>
public enum Ease
{
    easeInQuad, easeOutQuad, easeInOutQuad,
    easeInCubic, easeOutCubic, easeInOutCubic,
    easeInQuart, easeOutQuart, easeInOutQuart,
    easeInQuint, easeOutQuint, easeInOutQuint,
    easeInSine, easeOutSine, easeInOutSine,
    easeInExpo, easeOutExpo, easeInOutExpo,
    easeInCirc, easeOutCirc, easeInOutCirc,
    linear,
    spring,
    easeInBounce, easeOutBounce, easeInOutBounce,
    easeInBack, easeOutBack, easeInOutBack,
    easeInElastic, easeOutElastic, easeInOutElastic,
    punch,
}

/// <summary>Loop types of a tween: none, loop (jump back to the start each pass), pingPong (back and forth).</summary>
public enum LoopType
{
    none = 0,
    loop = 1,
    pingPong = 2,
}

#pragma warning restore IDE1006
