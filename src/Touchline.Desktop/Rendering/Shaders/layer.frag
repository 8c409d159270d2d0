// The mean of a pixel's samples, with its alpha premultiplied; or nothing, to wipe the layer with.
uniform sampler2DMS layer;

out vec4 result;

void main()
{
#ifdef WIPE
    result = vec4(0.0);
#else
    vec4 sum = vec4(0.0);
    for (int i = 0; i < SAMPLES; i++)
        sum += texelFetch(layer, ivec2(gl_FragCoord.xy), i);
    result = sum / float(SAMPLES);
#endif
}
