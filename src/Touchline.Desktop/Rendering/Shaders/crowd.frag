// Takes each pixel from the sheet that has the nearest crowd there, at that depth; where none has any, leaves the picture.
uniform sampler2D colour0, depth0;
#if SHEETS > 1
uniform sampler2D colour1, depth1;
#endif
#if SHEETS > 2
uniform sampler2D colour2, depth2;
#endif

out vec4 result;

// Takes the sheet's pixel where it is the nearest so far.
void take(sampler2D colour, sampler2D depth, ivec2 pixel, inout float nearest)
{
    float here = texelFetch(depth, pixel, 0).r;
    if (here < nearest)
    {
        nearest = here;
        result = texelFetch(colour, pixel, 0);
    }
}

void main()
{
    ivec2 pixel = ivec2(gl_FragCoord.xy);
    float nearest = 1.0;
    take(colour0, depth0, pixel, nearest);
#if SHEETS > 1
    take(colour1, depth1, pixel, nearest);
#endif
#if SHEETS > 2
    take(colour2, depth2, pixel, nearest);
#endif
    if (nearest >= 1.0)
        discard;
    gl_FragDepth = nearest;
}
