namespace Tumbleway.Content;

/// <summary>The colliders, layers and tags that make an obstacle play its role against the runner's rays.</summary>
internal static class ObstacleColliders
{
    /// <summary>The pad at the foot of a slide: several of the runner's steps long, at any speed.</summary>
    public const float SpringLength = 1.5f;

    private const int Deadly = 0;
    private const int Walkable = 14;
    private const int Slidable = 15;
    private const int Springy = 16;
    private const int Sloping = 17;

    /// <summary>A runner who clears a deck's deadly front can step up the rest of the way.</summary>
    private const float FrontDrop = 0.5f;
    private const float FrontWidth = 1.3f;
    private const float PadHeight = 0.05f;

    /// <summary>Too high to jump over or land on.</summary>
    private const float SlideStartHeight = 4;
    private const float SlideStartLength = 0.8f;

    public static void Fit(SceneObject root, Obstacle obstacle)
    {
        (float height, float length, float topEnd) = (obstacle.Height, obstacle.Length, obstacle.TopEnd);
        switch (obstacle.Role)
        {
            case ObstacleRole.Jump or ObstacleRole.Dodge:
                Box(Deadly, 0, height, 0, length);
                break;
            case ObstacleRole.SlideUnder:
                Box(Slidable, 0, height, 0, length);
                break;
            case ObstacleRole.Water:
                Box(Walkable, 0, height, 0, length).Owner.Tag = "Water";
                break;
            case ObstacleRole.Spring:
                Box(Springy, 0, height, 0, length).Owner.Tag = "Spring";
                break;
            case ObstacleRole.Pipe:
                root.Tag = "Pipe";
                Box(Deadly, -0.5f, height, 0, length);
                break;
            case ObstacleRole.Slide:
                root.Tag = "SlideStart";
                Box(Deadly, height, height + SlideStartHeight, topEnd - SlideStartLength, topEnd);
                Hump("Slide");
                Box(Springy, 0, PadHeight, length - SpringLength, length).Owner.Tag = "Spring";
                break;
            case ObstacleRole.Deck:
                if (obstacle.Rise == 0)
                {
                    // As long as the deck, or a runner who swerves too late would only graze it and end up inside.
                    Collider front = Box(Deadly, 0, height - FrontDrop, 0, topEnd);
                    front.Size = front.Size with { X = FrontWidth };
                }

                Hump("");
                break;
        }

        void Hump(string fallTag)
        {
            Box(Walkable, 0, height, obstacle.Rise, topEnd);
            if (obstacle.Rise > 0)
            {
                Add(new SlopeCollider(), Sloping, 0, height, 0, obstacle.Rise);
            }

            if (obstacle.Fall > 0)
            {
                Add(new SlopeCollider { Falling = true }, Sloping, 0, height, topEnd, topEnd + obstacle.Fall)
                    .Owner.Tag = fallTag;
            }
        }

        Collider Box(int layer, float bottom, float top, float from, float to) =>
            Add(new BoxCollider(), layer, bottom, top, from, to);

        Collider Add(Collider collider, int layer, float bottom, float top, float from, float to)
        {
            collider.Centre = new(obstacle.Offset, (bottom + top) / 2, (from + to) / 2);
            collider.Size = new(obstacle.Width, top - bottom, to - from);
            root.Add(new SceneObject("Collider") { Layer = layer, Components = [collider] });
            return collider;
        }
    }
}
