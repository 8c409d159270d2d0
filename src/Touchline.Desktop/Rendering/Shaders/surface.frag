// Textures and the result have their alpha premultiplied.
in vec4 shade;
#ifdef TEXTURED
in vec2 texturePoint;
uniform sampler2D picture;
#endif
uniform float blended;

out vec4 result;

void main()
{
    result = shade;
#ifdef TEXTURED
    vec4 texel = texture(picture, texturePoint);
    result *= texel;
#endif
#ifdef CUTOUT
    if (result.a < 0.5)
        discard;
#ifdef TEXTURED
    result.rgb /= texel.a;
#endif
#endif
    result.a = max(result.a, 1.0 - blended);
}
