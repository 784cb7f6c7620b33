namespace LadleLane.Game;

/// <summary>All of a map that takes no taps, back to front: the ground, landmarks, and the clouds, boats and waves that move.</summary>
[Placeable]
public sealed class MapScenery : Component
{
    [Shorthand]
    public List<Piece> pictures = [];

    protected override void OnCreate()
    {
        Node.Order = -2;
        foreach (var piece in pictures)
        {
            var picture = Art(piece.sprite).At(piece.at.X, piece.at.Y).Scaled(piece.scale);
            if (piece.seconds > 0) picture.And(new Mover(piece));
            if (piece.frames.Length > 0) picture.And(new SpriteAnimation { sprites = piece.frames, speed = piece.framesPerSecond });
            Node.With(picture);
        }
    }

    /// <summary>One picture, and how it moves if it has <see cref="seconds"/>.</summary>
    public sealed class Piece
    {
        public required Sprite sprite;
        public Vector2 at;
        public float scale = 1;

        /// <summary>The length of one round of its motion.</summary>
        public float seconds;

        /// <summary>How far it drifts to either side.</summary>
        public Vector2 range;

        /// <summary>How many degrees it rocks to either side.</summary>
        public float rock;

        public bool spins, twinkles;

        /// <summary>Pictures that it shows in turn, in game time, such as a bird's wing beats.</summary>
        public Sprite[] frames = [];

        public float framesPerSecond = 8;
    }

    /// <summary>Keeps one piece of scenery moving: drifting, rocking or spinning, and twinkling if it should.</summary>
    sealed class Mover(Piece piece) : Component
    {
        // Neighbours would otherwise move in step.
        float phase = LookDice.Range(0, 1);

        protected override void OnUpdate()
        {
            phase = (phase + GameTime.RealDelta / piece.seconds) % 1;
            var (sin, cos) = float.SinCosPi(2 * phase);
            Node.Position = piece.at + piece.range * new Vector2(sin, 2 * sin * cos);
            Node.Rotation = piece.spins ? 360 * phase : piece.rock * cos;
            if (piece.twinkles) Node.Get<Graphic>().Alpha = (1 + cos) / 2;
        }
    }
}
