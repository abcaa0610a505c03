namespace com.nelo.brimble2.scenes.game.level1.elements;

/// <summary>Where the parts of one of the bay's cars are while it stands on the ground over the lift.</summary>
/// <param name="wheelsX">Where its left and its right wheel are drawn.</param>
sealed record BayCustomer(int bodyX, int bottomX, int[] wheelsX, Circle[] wheels, Circle[] body)
{
    public static readonly BayCustomer[] QUEUE =
    [
        new(bodyX: 5, bottomX: 13, wheelsX: [-63, 107], wheels: [new(-63, 471, 41), new(107, 471, 41)],
            body: [new(-94, 418, 72), new(10, 374, 102), new(110, 416, 71)]),
        new(bodyX: 10, bottomX: 21, wheelsX: [-70, 111], wheels: [new(-71, 470, 41), new(111, 470, 41)],
            body: [new(138, 411, 71), new(-37, 389, 93), new(58, 411, 71), new(-101, 428, 72)]),
        new(bodyX: 3, bottomX: 7, wheelsX: [-82, 122], wheels: [new(-83, 470, 41), new(121, 470, 41)],
            body: [new(131, 430, 62), new(-73, 442, 55), new(-152, 455, 35), new(20, 435, 62)])
        {
            girl = [new(20, 349, 47)],
        },
    ];

    /// <summary>Empty for a car that drives by itself.</summary>
    public Circle[] girl { get; private init; } = [];

    public int wheelBase => wheelsX[1] - wheelsX[0];
}
