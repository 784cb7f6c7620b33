/*
 * Applies animation clips to scene objects while keeping the values they had before, so that one
 * clip can follow another without drift. Bind pairs a clip's tracks with joints, one per node and
 * channel, and Show then writes what their curves give for a time. Joints outlive the clip that
 * made them, since each holds the resting value that later clips build on.
 */
namespace LadleLane.Platform;

/// <summary>Ties a clip's tracks to objects, and remembers how each of them was at rest.</summary>
sealed class Pose
{
    readonly List<Joint> joints = [], moved = [];

    /// <summary>Takes up a clip, and puts to rest what only the clip before it moved.</summary>
    public void Bind(Node root, Clip? clip)
    {
        moved.Clear();
        foreach (var joint in joints)
        {
            if (joint.Curve is not null) moved.Add(joint);
            joint.Curve = null;
        }
        foreach (var track in clip?.Tracks ?? [])
        {
            var (node, curve) = (track.TargetUnder(root), track.CurveIn(clip!));
            // No joint is made for Scale itself: Write has no case for it and would switch Active
            // instead. Two joints share the curve, so a later clip can drive one axis while the
            // other goes back to rest.
            if (track.Channel == Channel.Scale) JointOf(node, Channel.ScaleX).Curve = JointOf(node, Channel.ScaleY).Curve = curve;
            else JointOf(node, track.Channel).Curve = curve;
        }
        // Resting waits until the new curves are in place, so that a channel which both clips
        // drive is left alone here.
        for (var i = 0; i < moved.Count; i++)
        {
            if (moved[i].Curve is null) moved[i].Rest();
        }
    }

    public void Show(float time)
    {
        for (var i = 0; i < joints.Count; i++) joints[i].Show(time);
    }

    /// <summary>
    /// Reuses the joint if there is one, because a second one made during an animation would take
    /// the animated value for the resting one.
    /// </summary>
    Joint JointOf(Node node, Channel channel)
    {
        foreach (var joint in joints)
        {
            if (joint.Node == node && joint.Channel == channel) return joint;
        }
        joints.Add(new(node, channel));
        return joints[^1];
    }

    /// <summary>One channel of one object, with the value it rests at.</summary>
    sealed class Joint
    {
        readonly float rest;
        readonly Graphic? graphic;
        readonly CanvasGroup? group;

        public Joint(Node node, Channel channel)
        {
            (Node, Channel, graphic, group) = (node, channel, node.Find<Graphic>(), node.Find<CanvasGroup>());
            // Only a group fades an object together with its children.
            if (channel == Channel.Alpha && (graphic is null || node.Children.Count > 0)) group ??= node.Add(new CanvasGroup());
            // Alpha can rely on the graphic when there is no group, since a group was added above
            // if the graphic was missing.
            rest = channel switch
            {
                Channel.X => node.Position.X,
                Channel.Y => node.Position.Y,
                Channel.Rotation => node.Rotation,
                Channel.ScaleX => node.Scale.X,
                Channel.ScaleY => node.Scale.Y,
                Channel.Alpha => group?.Alpha ?? graphic!.Alpha,
                Channel.Fill => node.Get<Image>().FillAmount,
                _ => node.Active ? 1 : 0,
            };
        }

        public Node Node { get; }
        public Channel Channel { get; }
        public Curve? Curve { get; set; }

        public void Rest() => Write(rest);

        public void Show(float time)
        {
            if (Curve is null) return;
            // With a curve value of 0.5, an X resting at 40 becomes 40.5, a scale resting at 2
            // becomes 1, and an alpha becomes 0.5 whatever it was.
            Write(Channel switch
            {
                Channel.X or Channel.Y or Channel.Rotation => rest + Curve[time],
                Channel.ScaleX or Channel.ScaleY => rest * Curve[time],
                _ => Curve[time],
            });
        }

        void Write(float value)
        {
            switch (Channel)
            {
                case Channel.X: Node.Position = Node.Position with { X = value }; break;
                case Channel.Y: Node.Position = Node.Position with { Y = value }; break;
                case Channel.Rotation: Node.Rotation = value; break;
                case Channel.ScaleX: Node.Scale = Node.Scale with { X = value }; break;
                case Channel.ScaleY: Node.Scale = Node.Scale with { Y = value }; break;
                case Channel.Alpha when group is not null: group.Alpha = value; break;
                case Channel.Alpha: graphic!.Alpha = value; break;
                case Channel.Fill: Node.Get<Image>().FillAmount = value; break;
                default: Node.Active = value >= 0.5f; break;
            }
        }
    }
}
