namespace Brimble.Baker;

/// <summary>One key pressed: when and for how long in steps of the score, and how hard.</summary>
readonly record struct Note(double step, double steps, int key, int velocity);
