namespace Brimble.Baker;

/// <summary>One file of the game's asset folder, under a name such as "Images/menu/images.png".</summary>
readonly record struct Asset(string name, byte[] bytes);
