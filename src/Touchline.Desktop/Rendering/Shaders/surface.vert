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
// 1 for a flat figure that turns about its upright axis to face the eye. Its normal points up where the figure is flat too.
// In a sheet of the crowd its vertex stands on that axis, and what would be its normal gives how far across and ahead of the
// axis the corner lies, and how flat it is.
uniform float facesEye;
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

// How far a corner of a flat figure in a sheet of the crowd may lie from his axis, which his vertex stores as a share of it.
const float cardReach = 0.5;
// A flat figure's depth as a share of his width, which is how wide he looks from aside.
const float flatDepth = 0.5;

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
    // A flat figure's corner, across and ahead of its axis, before it is turned to the eye, and 1 for what is flat in him
    // too, such as a scarf, which from aside is seen edge on.
    vec2 across = vec2(0.0);
    float flatness = 0.0;
    if (facesEye > 0.5)
    {
        // Rounded as a sheet stores it, so that a figure drawn by himself is drawn exactly as in a sheet.
        across = mix(round(point.xz / cardReach * 127.0) / 127.0, normal.xy, swaysByVertex) * cardReach;
        flatness = mix(normal.y, normal.z, swaysByVertex);
        point.xz *= swaysByVertex;
    }
#ifdef SWAYING
    float temper = mix(fract(dot(placement[3].xyz, vec3(12.9898, 4.1414, 7.2331))), uv.x, swaysByVertex);
    float beat = time * (1.2 + 3.0 * temper) + 40.0 * temper;
    vec2 sway = (point.y - uv.y * swaysByVertex) * temper * vec2(0.07 * sin(beat), 0.05 * sin(beat * 1.7));
    point.xy += vec2(sway.x * (1.0 - facesEye), sway.y);
    across.x += sway.x * facesEye;
#endif
    point = placement * point;
    facing = unit(mat3(placement) * facing);
    if (facesEye > 0.5)
    {
        // Seen from aside he is as narrow as a round figure would be, so that a row seen along its length keeps its gaps,
        // and lit as the sides of one that face the eye would be; what is flat in him keeps its own width and light.
        vec3 ahead = unit(vec3(eye.x - point.x, 0.0, eye.z - point.z));
        vec3 front = unit(vec3(placement[2].x, 0.0, placement[2].z));
        float straight = abs(dot(ahead, front));
        float width = straight + flatDepth * (1.0 - flatness) * sqrt(1.0 - straight * straight);
        point.xyz += (vec3(ahead.z, 0.0, -ahead.x) * across.x * width + ahead * across.y) * length(placement[0].xyz);
        facing = flatness > 0.5 ? front : unit(unit(ahead + front) + vec3(0.0, 0.6, 0.0));
    }
    gl_Position = viewProjection * point;
#ifdef TEXTURED
    texturePoint = uv;
#endif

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
