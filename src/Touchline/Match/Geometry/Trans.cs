/*
 * Sets single axes of a node's position or angles, builds colours, looks up and sorts nodes, and
 * wraps two ray tests. The axis setters pass a whole vector through With, which changes one
 * component, and then assign the result back to the node. Both kinds of child lookup walk the same
 * lazy sequence from ActiveNodes, and the public sorts differ only in the distance they hand to
 * the private one. No state is kept between calls.
 */
namespace Touchline;

/// <summary>Small helpers for nodes and colours. With <c>append</c> a value is added to the present one.</summary>
public static class Trans
{
    private const int X = 0, Y = 1, Z = 2;

    public static void setX(Node transform, float value, bool append) =>
        transform.Position = With(transform.Position, X, value, append);

    public static void setY(Node transform, float value, bool append) =>
        transform.Position = With(transform.Position, Y, value, append);

    public static void setZ(Node transform, float value, bool append) =>
        transform.Position = With(transform.Position, Z, value, append);

    public static void pitch(Node transform, float value, bool append) =>
        transform.Angles = With(transform.LocalAngles, X, value, append);

    public static void yaw(Node transform, float value, bool append) =>
        transform.Angles = With(transform.Angles, Y, value, append);

    public static void roll(Node transform, float value, bool append) =>
        transform.Angles = With(transform.Angles, Z, value, append);

    public static void setX(Component obj, float value, bool append) => setX(obj.Node, value, append);

    public static void setY(Component obj, float value, bool append) => setY(obj.Node, value, append);

    public static void setZ(Component obj, float value, bool append) => setZ(obj.Node, value, append);

    public static void pitch(Component obj, float value, bool append) =>
        obj.Node.Angles = With(obj.Node.Angles, X, value, append);

    public static void yaw(Component obj, float value, bool append) => yaw(obj.Node, value, append);

    public static void roll(Component obj, float value, bool append) => roll(obj.Node, value, append);

    /// <summary>A colour from channels of 0 to 255.</summary>
    public static Rgba MakeColor(int r, int g, int b, int a) => new(Channel(r), Channel(g), Channel(b), Channel(a));

    /// <summary>The colour written as 0xAARRGGBB.</summary>
    public static Rgba MakeColor(uint value) => Rgba.Hex(value, Channel((int)(value >> 24)));

    /// <summary>A grey.</summary>
    public static Rgba MakeColorOne(int value, int a) => MakeColor(value, value, value, a);

    /// <summary>An entry of the list of the parent itself and its active descendants, depth first.</summary>
    public static Node? GetChild(Node pranet, int index) => ActiveNodes(pranet).ElementAtOrDefault(index);

    /// <summary>
    /// Gives the first match in depth-first order, which may be the parent itself, or null when no
    /// name matches.
    /// </summary>
    public static Node? GetChild(Node pranet, string childName) =>
        ActiveNodes(pranet).FirstOrDefault(node => node.Name == childName);

    public static Node? GetChild(Component pranet, string childName) => GetChild(pranet.Node, childName);

    /// <summary>Sorts the array itself, nearest first.</summary>
    public static Node[] Sort(Node[] objects, Vector3 refCoord) =>
        Sort(objects, node => Vector3.Distance(node.Position, refCoord));

    /// <summary>
    /// Height is dropped before measuring, so a node straight above the reference counts as
    /// distance 0.
    /// </summary>
    public static Node[] Sort(Node[] objects, Vector2 refCoord) =>
        Sort(objects, node => Vector2.Distance(Geom.V3ToV2(node.Position), refCoord));

    public static bool RaycastCollider(Ray ray, IRayTarget collider, float maxDistance, out Vector3 point)
    {
        bool hit = collider.Raycast(ray, maxDistance, out point);
        // A miss always yields the zero vector, so callers must go by the result, not by the
        // point.
        point = hit ? point : Vector3.Zero;
        return hit;
    }

    /// <summary>Whether the ray meets the plane less than <paramref name="maxDistance"/> from its given point.</summary>
    public static bool RaycastPlane(Ray ray, Vector3 planePosition, Vector3 planeUp, float maxDistance, out Vector3 point) =>
        Geom.RayCastPlaneIntersect(ray.Origin, ray.Direction, planePosition, planeUp, out point)
        && Vector3.Distance(point, planePosition) < maxDistance;

    /// <summary>
    /// Works on its own copy of the vector. With (1, 2, 3), axis Y and value 5, append gives (1, 7,
    /// 3) and a plain set gives (1, 5, 3).
    /// </summary>
    private static Vector3 With(Vector3 v, int axis, float value, bool append)
    {
        v[axis] = append ? v[axis] + value : value;
        return v;
    }

    /// <summary>
    /// Out-of-range input is clamped before scaling: 300 gives 1, -5 gives 0 and 51 gives 0.2.
    /// </summary>
    private static float Channel(int value) => Math.Clamp(value, 0, 255) / 255f;

    /// <summary>
    /// Only children are tested for being active, so the root comes first even when it is inactive,
    /// and an inactive child hides its whole subtree.
    /// </summary>
    private static IEnumerable<Node> ActiveNodes(Node root) =>
        root.Children.OfType<Node>().Where(child => child.Active).SelectMany(ActiveNodes).Prepend(root);

    private static Node[] Sort(Node[] objects, Func<Node, float> distance)
    {
        // The sorted copy is complete before anything is written back, so the array is not
        // overwritten while it is being read. Nodes at equal distances keep their order.
        objects.OrderBy(distance).ToArray().CopyTo(objects, 0);
        return objects;
    }
}
