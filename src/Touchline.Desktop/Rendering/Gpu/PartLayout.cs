namespace Touchline.Desktop;

/// <summary>
/// The order in which a mesh's vertices are handed to OpenGL: each part's own, one after the other, so that every part's
/// indices point into a run of vertices that it alone uses. A software renderer shades every vertex from the lowest index of a
/// draw to the highest, and the parts of a figure lie scattered through its vertices: drawn as they were built, each of its
/// parts shaded well over twice the vertices that it has.
/// </summary>
public sealed class PartLayout
{
    private PartLayout(int[]? order, int[] indices) => (Order, Indices) = (order, indices);

    /// <summary>
    /// For each vertex handed over, the mesh's vertex that it is; none when the mesh's own order is kept. A vertex that two parts
    /// share is handed over twice.
    /// </summary>
    public int[]? Order { get; }

    /// <summary>The indices of all the parts in turn, into the vertices as they are handed over.</summary>
    public int[] Indices { get; }

    public static PartLayout Of(Mesh mesh)
    {
        var (order, indices) = (new List<int>(mesh.Vertices.Length), new int[mesh.Parts.Sum(part => part.Length)]);
        var (placedFor, placedAt) = (new int[mesh.Vertices.Length], new int[mesh.Vertices.Length]);
        Array.Fill(placedFor, -1);
        int next = 0;
        for (int part = 0; part < mesh.Parts.Length; part++)
        {
            foreach (int vertex in mesh.Parts[part])
            {
                if (placedFor[vertex] != part)
                {
                    (placedFor[vertex], placedAt[vertex]) = (part, order.Count);
                    order.Add(vertex);
                }
                indices[next++] = placedAt[vertex];
            }
        }
        bool isKept = order.Count == mesh.Vertices.Length && order.Select((vertex, at) => vertex == at).All(same => same);
        return new PartLayout(isKept ? null : [.. order], indices);
    }

    /// <summary>
    /// The mesh's vertices, or what goes with each of them, in the order handed over: the items themselves when their order is
    /// kept, or else <paramref name="into"/>, which is made when it is not of the length needed.
    /// </summary>
    public T[] Arrange<T>(T[] items, ref T[]? into)
    {
        if (Order is null)
            return items;
        if (into?.Length != Order.Length)
            into = new T[Order.Length];
        for (int i = 0; i < into.Length; i++)
            into[i] = items[Order[i]];
        return into;
    }
}
