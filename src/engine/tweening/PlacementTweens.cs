namespace Cordon.Engine;

/// <summary>Tweens of a scene object's position, rotation and scale.</summary>
public static class PlacementTweens
{
    const int X = 0, Y = 1, Z = 2;

    extension(SceneObject self)
    {
        public Tween<Vector3> MoveTo(Vector3 position, float seconds) =>
            Tween.Value(self, () => self.Position, value => self.Position = value, position, seconds);

        public Tween<Vector3> MoveLocalTo(Vector3 position, float seconds) =>
            Tween.Value(self, () => self.LocalPosition, value => self.LocalPosition = value, position, seconds);

        public Tween<float> MoveXTo(float x, float seconds) => MoveAxis(self, X, x, seconds);

        public Tween<float> MoveYTo(float y, float seconds) => MoveAxis(self, Y, y, seconds);

        public Tween<float> MoveZTo(float z, float seconds) => MoveAxis(self, Z, z, seconds);

        public Tween<float> MoveLocalXTo(float x, float seconds) => MoveLocalAxis(self, X, x, seconds);

        public Tween<float> MoveLocalYTo(float y, float seconds) => MoveLocalAxis(self, Y, y, seconds);

        public Tween<float> MoveLocalZTo(float z, float seconds) => MoveLocalAxis(self, Z, z, seconds);

        /// <summary>Moves to a local position in one arc that rises <paramref name="height"/> above the straight way.</summary>
        public Tween JumpLocalTo(Vector3 position, float height, float seconds) => new Tween<Vector3>(
            self, () => self.LocalPosition, value => self.LocalPosition = value, position, seconds,
            (from, to, t) => Vector3.Lerp(from, to, t) + Vector3.UnitY * (4 * height * t * (1 - t))).Linear();

        public Tween<Vector3> ScaleTo(Vector3 scale, float seconds) =>
            Tween.Value(self, () => self.LocalScale, value => self.LocalScale = value, scale, seconds);

        public Tween<Vector3> ScaleTo(float scale, float seconds) => self.ScaleTo(new Vector3(scale), seconds);

        /// <summary>Turns to world Euler angles by the shortest way.</summary>
        public Tween<Quaternion> TurnTo(Vector3 angles, float seconds) => self.TurnTo(Rotations.Euler(angles), seconds);

        public Tween<Quaternion> TurnTo(Quaternion rotation, float seconds) =>
            new(self, () => self.Rotation, value => self.Rotation = value, rotation, seconds, Quaternion.Slerp);

        /// <summary>Turns to local Euler angles by the shortest way.</summary>
        public Tween<Quaternion> TurnLocalTo(Vector3 angles, float seconds) =>
            new(self, () => self.LocalRotation, value => self.LocalRotation = value, Rotations.Euler(angles), seconds, Quaternion.Slerp);

        /// <summary>Turns to look at a world point, as seen from where the object is when the tween begins.</summary>
        public Tween TurnToFace(Vector3 point, float seconds) =>
            self.TurnTo(self.Rotation, seconds).Aimed(now => point == self.Position ? now : Rotations.Look(point - self.Position));

        /// <summary>Runs the local Euler angles to <paramref name="angles"/> through the full difference, also beyond 360.</summary>
        public Tween<Vector3> SpinLocalTo(Vector3 angles, float seconds) =>
            Tween.Value(self, () => self.LocalEuler, value => self.LocalEuler = value, angles, seconds);

        /// <summary>Adds <paramref name="angles"/> to the local Euler angles, also beyond 360.</summary>
        public Tween SpinLocalBy(Vector3 angles, float seconds) => self.SpinLocalTo(angles, seconds).Aimed(start => start + angles);

        /// <summary>Shakes the local position by up to <paramref name="strength"/> on each axis, fading out to where it began.</summary>
        public Tween ShakePosition(Vector3 strength, float seconds, int swingsPerSecond = 10) =>
            Shake(self, () => self.LocalPosition, value => self.LocalPosition = value, strength, seconds, swingsPerSecond);

        /// <summary>Shakes the local angles by up to <paramref name="strength"/> degrees, fading out to where they began.</summary>
        public Tween ShakeRotation(Vector3 strength, float seconds, int swingsPerSecond = 10) =>
            Shake(self, () => self.LocalEuler, value => self.LocalEuler = value, strength, seconds, swingsPerSecond);
    }

    static Tween<float> MoveAxis(SceneObject self, int axis, float to, float seconds) =>
        Tween.Value(self, () => self.Position[axis], value => self.Position = self.Position.WithElement(axis, value), to, seconds);

    static Tween<float> MoveLocalAxis(SceneObject self, int axis, float to, float seconds) => Tween.Value(
        self, () => self.LocalPosition[axis], value => self.LocalPosition = self.LocalPosition.WithElement(axis, value), to, seconds);

    static Tween Shake(SceneObject self, Func<Vector3> read, Action<Vector3> write, Vector3 strength, float seconds, int swingsPerSecond)
    {
        var swings = Swings(strength, Math.Max((int)(seconds * swingsPerSecond), 2));
        return new Tween<Vector3>(self, read, write, default, seconds, (rest, _, t) => rest + Along(swings, t)).Aimed(rest => rest)
            .Linear();
    }

    /// <summary>Offsets that swing from side to side ever less, from rest to rest.</summary>
    static Vector3[] Swings(Vector3 strength, int count)
    {
        var swings = new Vector3[count + 2];
        for (var i = 0; i < count; i++)
        {
            var reach = new Vector3(Dice.Looks.Range(0.4f, 1f), Dice.Looks.Range(0.4f, 1f), Dice.Looks.Range(0.4f, 1f));
            swings[i + 1] = strength * reach * (1 - (float)i / count) * (i % 2 == 0 ? 1 : -1);
        }
        return swings;
    }

    static Vector3 Along(Vector3[] points, float t)
    {
        var position = Math.Clamp(t, 0, 1) * (points.Length - 1);
        var index = Math.Min((int)position, points.Length - 2);
        return Vector3.Lerp(points[index], points[index + 1], position - index);
    }
}
