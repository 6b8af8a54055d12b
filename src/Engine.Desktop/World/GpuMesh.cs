/*
 * Uploads a mesh once, then draws many pieces of it in a single instanced call. The constructor
 * records the vertex layout, the index buffer and the instance attributes in one vertex array.
 * Draw then only binds that array, refills the instance buffer from the batch and picks the index
 * range of a slot. SurfaceProgram numbers its property inputs from FirstInstanceAttribute, so the
 * attribute layout here and the shader text there have to change together.
 */
using Raylib_cs;

namespace Engine.Desktop;

/// <summary>A mesh on the graphics card, with a buffer for the pieces that show it.</summary>
internal sealed unsafe class GpuMesh : IDisposable
{
    /// <summary>In place of a slot: the whole mesh.</summary>
    public const int AllSlots = -1;

    public const int FirstInstanceAttribute = 4;

    private readonly uint _array = Rlgl.LoadVertexArray();
    private readonly uint _vertices;
    private readonly uint _indices;
    private readonly uint _instances;
    /// <summary>
    /// Running totals of the slots' index counts, ending with the grand total: slots of 36 and 12
    /// indices give 0, 36, 48, so slot 1 draws 12 indices starting at byte 144.
    /// </summary>
    private readonly int[] _slotStarts;

    public GpuMesh(Mesh mesh)
    {
        Rlgl.EnableVertexArray(_array);
        fixed (PackedVertex* vertices = mesh.Vertices.Select(vertex => new PackedVertex(vertex)).ToArray())
            _vertices = Rlgl.LoadVertexBuffer(vertices, mesh.Vertices.Count * sizeof(PackedVertex), false);
        Attribute(0, Gl.Float, sizeof(PackedVertex), 0);
        Attribute(1, Gl.Float, sizeof(PackedVertex), 16);
        Attribute(2, Gl.UnsignedByte, sizeof(PackedVertex), 32);
        Attribute(3, Gl.UnsignedByte, sizeof(PackedVertex), 36);

        // Room for one piece is enough here, because Draw replaces the storage. The attributes set
        // below stay valid, since they refer to the buffer itself.
        _instances = Rlgl.LoadVertexBuffer(null, sizeof(Instance), true);
        for (var i = 0; i < Instance.Length; i++)
        {
            Attribute(FirstInstanceAttribute + i, Gl.Float, sizeof(Instance), i * sizeof(Vector4));
            // With a divisor of 1 the attribute advances once per piece instead of once per
            // vertex.
            Rlgl.SetVertexAttributeDivisor((uint)(FirstInstanceAttribute + i), 1);
        }

        _slotStarts = new int[mesh.Slots.Count + 1];
        foreach (var (slot, indices) in mesh.Slots.Index())
            _slotStarts[slot + 1] = _slotStarts[slot] + indices.Length;
        // Details are built on top of what came before them, so drawing them first spares the pixels that they hide.
        fixed (
            int* indices = mesh
                .Slots.SelectMany(slot => slot.Chunk(3).Reverse().SelectMany(triangle => triangle))
                .ToArray()
        )
            _indices = Rlgl.LoadVertexBufferElement(indices, _slotStarts[^1] * sizeof(int), false);
        Rlgl.DisableVertexArray();
        HasMetal = mesh.Vertices.Any(vertex => vertex.Finish.Metal > 0);
    }

    public bool HasMetal { get; }

    public void Draw(Batch batch)
    {
        var pieces = batch.Pieces;
        var slot = batch.Key.Slot;
        var (start, end) = slot == AllSlots ? (0, _slotStarts[^1]) : (_slotStarts[slot], _slotStarts[slot + 1]);
        Rlgl.EnableVertexArray(_array);
        // Binding the vertex array does not make this the buffer that BufferData fills, so it is
        // bound separately.
        Rlgl.EnableVertexBuffer(_instances);
        fixed (Instance* data = pieces)
            Gl.BufferData(Gl.ArrayBuffer, pieces.Length * sizeof(Instance), data, Gl.StreamDraw);
        // A mirroring matrix reverses the winding of the triangles on screen, so the front face
        // flips with it. Afterwards it goes back to OpenGL's default.
        Gl.FrontFace(batch.Key.Mirrored ? Gl.CounterClockwise : Gl.Clockwise);
        Gl.DrawElementsInstanced(Gl.Triangles, end - start, Gl.UnsignedInt, start * sizeof(int), pieces.Length);
        Gl.FrontFace(Gl.CounterClockwise);
        Rlgl.DisableVertexArray();
    }

    public void Dispose()
    {
        Rlgl.UnloadVertexArray(_array);
        Rlgl.UnloadVertexBuffer(_vertices);
        Rlgl.UnloadVertexBuffer(_indices);
        Rlgl.UnloadVertexBuffer(_instances);
    }

    private static void Attribute(int index, int type, int stride, int offset)
    {
        // Bytes are normalised, so 255 reaches the shader as 1; floats pass unchanged.
        Gl.VertexAttribPointer(index, 4, type, (byte)(type == Gl.Float ? 0 : 1), stride, offset);
        Rlgl.EnableVertexAttribute((uint)index);
    }

    // The texture coordinates ride in the spare fourth components, which leaves one more attribute for properties.
    private readonly struct PackedVertex(Vertex vertex)
    {
        /// <summary>
        /// The field order must match the offsets 0, 16, 32 and 36 given in the constructor of
        /// GpuMesh. Only initialisers may use the parameter: a method that did would capture it as
        /// another field and change the stride of 40 bytes.
        /// </summary>
        public readonly Vector4 PositionAndU = new(vertex.Position, vertex.Uv.X);
        public readonly Vector4 NormalAndV = new(vertex.Normal, vertex.Uv.Y);
        public readonly Raylib_cs.Color Paint = Bytes(vertex.Color.ToVector());
        public readonly Raylib_cs.Color Finish = Bytes(
            new(vertex.Finish.Gloss, vertex.Finish.Metal, vertex.Finish.Glow, vertex.Finish.Tint)
        );

        private static Raylib_cs.Color Bytes(Vector4 value) =>
            Raylib.ColorFromNormalized(Vector4.Clamp(value, Vector4.Zero, Vector4.One));
    }
}
