namespace com.nelo.brimble2.scenes.game;

/// <summary>How a finger that goes round a dial's middle moves it.</summary>
enum DialGrip
{
    /// <summary>
    /// The dial turns as far as the finger went round since the last update. At a limit the finger slides on over
    /// it, so that turning back moves the dial at once: a cap, a knob, a disc.
    /// </summary>
    FINGER,

    /// <summary>
    /// The finger holds a handle, which the dial turns towards. At a limit the handle stays, and the finger has to
    /// come back to it: a crank, a winch, a finger hole.
    /// </summary>
    HANDLE,

    /// <summary>
    /// The dial turns by the angle from where the press began to where the finger is now, the short way round, from
    /// where it stood when it was taken: a spotlight, a maze, a lever. A fast finger never slips.
    /// </summary>
    FROM_PRESS,
}
