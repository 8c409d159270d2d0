namespace Touchline.Desktop;

/// <summary>
/// All that decides how a part of a mesh is drawn, except for its place and colour. Equal ones share a draw call.
/// </summary>
internal readonly record struct DrawState(Mesh Mesh, int Part, Texture? Texture, Finish Finish, bool Sways, BoneRange Bones)
{
    public DrawState(Mesh mesh, int part, Material material, BoneRange bones = default)
        : this(mesh, part, material.Texture, new Finish(material), material.Sways, bones) { }

    public ShaderFeatures Features =>
        (Texture is not null ? ShaderFeatures.Textured : 0)
        | (Bones.Count > 0 ? ShaderFeatures.Skinned : 0)
        | (Finish.Blend is Blend.Cutout ? ShaderFeatures.Cutout : 0)
        | (Sways ? ShaderFeatures.Swaying : 0);
}

/// <summary>How a surface takes the light and covers what is behind it.</summary>
internal readonly record struct Finish(Blend Blend, bool Lit, float Gloss, bool TwoSided)
{
    public Finish(Material material) : this(material.Blend, material.Lit, material.Gloss, material.DoubleSided) { }

    public bool IsBlended => Blend is Blend.Alpha or Blend.Additive;
}

internal readonly record struct BoneRange(int First, int Count);

/// <summary>One draw call: a state, and a run of the draw list's copies.</summary>
internal readonly record struct Batch(DrawState State, int First, int Count);
