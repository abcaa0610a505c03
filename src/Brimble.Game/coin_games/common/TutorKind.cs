namespace com.nelo.brimble2.scenes.coin_games;

/// <summary>The gestures that the tutor's hand can show.</summary>
enum TutorKind
{
    KIND_NONE,
    KIND_TAP,
    KIND_LEFT,
    KIND_MOVE,
    KIND_CUT,
}
