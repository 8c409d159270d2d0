// Compiled once for each combination of features that is in use.
// Light is worked out for each vertex, which keeps the cost of a pixel low enough for a software renderer.
layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec2 uv;
layout(location = 3) in vec4 colour;
layout(location = 4) in ivec2 bonePair;
layout(location = 5) in float secondBoneShare;
layout(location = 6) in mat4 placement;
layout(location = 10) in vec4 tint;

uniform mat4 viewProjection;
uniform vec3 eye;
uniform float time;
uniform float lit, gloss, twoSided, blended, covers;
// 1 where a vertex gives its spectator's temper and the height of his feet in place of a texture point.
uniform float swaysByVertex;
#ifdef SKINNED
uniform mat4 bones[MAX_BONES];
#endif

out vec4 shade;
#ifdef TEXTURED
out vec2 texturePoint;
#endif

// Floodlights: the key from the camera's side, a cooler bank from behind, and the sky and the grass as fill.
// A level surface gets about 1 in all.
const vec3 towardKey = normalize(vec3(-0.40, 0.66, -0.64));
const vec3 keyLight = vec3(0.62, 0.60, 0.55);
const vec3 towardBack = normalize(vec3(0.65, 0.35, 0.62));
const vec3 backLight = vec3(0.19, 0.21, 0.26);
const vec3 skyFill = vec3(0.56, 0.58, 0.63);
const vec3 groundFill = vec3(0.43, 0.46, 0.43);

// A flat thing may have no normal at all.
vec3 unit(vec3 v)
{
    return v * inversesqrt(max(dot(v, v), 1e-20));
}

void main()
{
    vec4 point = vec4(position, 1.0);
    vec3 facing = normal;
#ifdef SKINNED
    mat4 pose = bones[bonePair.x] * (1.0 - secondBoneShare) + bones[bonePair.y] * secondBoneShare;
    point = pose * point;
    facing = mat3(pose) * facing;
#endif
#ifdef SWAYING
    float temper = mix(fract(dot(placement[3].xyz, vec3(12.9898, 4.1414, 7.2331))), uv.x, swaysByVertex);
    float beat = time * (1.2 + 3.0 * temper) + 40.0 * temper;
    point.xy += (point.y - uv.y * swaysByVertex) * temper * vec2(0.07 * sin(beat), 0.05 * sin(beat * 1.7));
#endif
    point = placement * point;
    gl_Position = viewProjection * point;
#ifdef TEXTURED
    texturePoint = uv;
#endif

    facing = unit(mat3(placement) * facing);
    vec3 towardEye = unit(eye - point.xyz);
    facing *= twoSided * dot(facing, towardEye) < 0.0 ? -1.0 : 1.0;
    vec3 light = mix(groundFill, skyFill, facing.y * 0.5 + 0.5)
        + keyLight * max(dot(facing, towardKey), 0.0)
        + backLight * max(dot(facing, towardBack), 0.0);
    float glint = max(dot(facing, unit(towardEye + towardKey)), 0.0);
    // Schlick's approximation of a high power.
    float highlight = 0.5 * gloss * glint / mix(40.0 + 60.0 * gloss, 1.0, glint);

    shade = colour * tint;
    shade.rgb = mix(shade.rgb, shade.rgb * light + highlight, lit);
    // With premultiplied alpha, light that is only added is a colour that covers nothing.
    shade *= vec4(vec3(mix(1.0, shade.a, blended)), covers);
}
