namespace com.nelo.brimble2.scenes.coin_games.bikes;

/// <summary>The half-pipe: the path along it, its posters and props, and the lights that run the rider's way.</summary>
sealed class Ramp(ResourceSet set)
{
    const int AIR_STEP = 70;
    const int WHEEL_CLEARANCE = 5;
    const int LIGHTS_IN_A_STRIP = 14;
    const int LIGHTS_PERIOD = 9;

    /// <summary>The right half, from the middle of the floor into the air, where it goes on straight up.</summary>
    static readonly Vector2[] PATH =
    [
        new(0, -99), new(59, -99), new(119, -98), new(178, -103), new(236, -113), new(293, -136), new(344, -165),
        new(394, -200), new(436, -241), new(470, -293), new(485, -355), new(490, -421), new(489, -492),
        new(489, -562), new(489, -632), new(489, -702), new(489, -772), new(489, -842), new(489, -912),
        new(489, -982), new(489, -1062), new(489, -1132),
    ];

    static readonly (int x, int y)[] STARS = [(-433, -100), (-589, -393), (352, -75), (584, -405)];

    readonly SimpleSprite ramp = set.sprite(SceneResources.ATLAS, "ramp");
    readonly SimpleSprite railing = set.sprite(SceneResources.ATLAS, "bg_item5");
    readonly SimpleSprite tyres = set.sprite(SceneResources.ATLAS, "bg_item1");
    readonly SimpleSprite podium = set.sprite(SceneResources.ATLAS, "bg_item3");
    readonly SimpleSprite leftPlant = set.sprite(SceneResources.ATLAS, "bg_item2");
    readonly SimpleSprite rightPlant = set.sprite(SceneResources.ATLAS, "bg_item4");
    readonly SimpleSprite poster = set.sprite(SceneResources.ATLAS, "bg_paper");
    readonly SimpleSprite star = set.sprite(SceneResources.ATLAS, "bg_star", pivot: Pivot.CENTER);
    readonly SimpleSprite litLight = set.sprite(SceneResources.ATLAS, "ramp_arrow1", pivot: Pivot.CENTER);
    readonly SimpleSprite darkLight = set.sprite(SceneResources.ATLAS, "ramp_arrow2", pivot: Pivot.CENTER);
    float arrowX;
    bool pointsRight = true;

    /// <summary>The point of the world that lies k points along the path; a negative k is on the left half.</summary>
    public static Vector2 getPathPoint(float k)
    {
        int index = (int)Math.abs(k);
        var point = Vector2.Lerp(pathPoint(index), pathPoint(index + 1), Math.abs(k) - index);
        return new(k < 0 ? -point.X : point.X, point.Y - WHEEL_CLEARANCE);
    }

    public void update(bool facesRight)
    {
        pointsRight = facesRight;
        arrowX += facesRight ? -0.2f : 0.2f;
    }

    /// <summary>Draws in the world's coordinates.</summary>
    public void draw(GameCanvas canvas)
    {
        railing.draw(canvas, -640, -580);
        railing.draw(canvas, 489, -580);
        ramp.draw(canvas, 0, -503);
        ramp.draw(canvas, 0, -503, 0, new(-1, 1));
        drawRampArrow(canvas, 0, -88, rotation: 0, curve: 0);
        drawRampArrow(canvas, -479, -280, rotation: 72, curve: -1.5f);
        drawRampArrow(canvas, 483, -285, rotation: -55, curve: -1.5f);
        tyres.draw(canvas, 433, -166);
        leftPlant.draw(canvas, -379, -70);
        podium.draw(canvas, -684, -166);
        rightPlant.draw(canvas, 119, -70);
        poster.draw(canvas, 506, -313);
        poster.draw(canvas, -632, -313);
        foreach (var (x, y) in STARS)
            star.draw(canvas, x, y);
    }

    static Vector2 pathPoint(int index) =>
        index < PATH.Length ? PATH[index] : PATH[^1] - new Vector2(0, AIR_STEP * (index - PATH.Length + 1));

    /// <summary>A lit light is wider than its place, so its two neighbours are left out.</summary>
    void drawRampArrow(GameCanvas canvas, float x, float y, float rotation, float curve)
    {
        for (int light = 0; light < LIGHTS_IN_A_STRIP; light++)
        {
            float angle = light * curve + rotation;
            var at = new Vector2(x, y) + Common.rotatePoint(-63 + 9 * light, 0, angle * Common.ANGLE_TO_PI);
            if (isLit(light))
                litLight.draw(canvas, at.X, at.Y, rotationAngle: pointsRight ? angle : angle + 180);
            else if (!isLit(light + 1) && !isLit(light - 1))
                darkLight.draw(canvas, at.X, at.Y, rotationAngle: angle);
        }
    }

    bool isLit(int light) => Common.mod((int)MathF.Floor(arrowX) + light, LIGHTS_PERIOD) == 0;
}
