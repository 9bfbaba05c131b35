#pragma shader "Engine/MergeSamples"

#ifdef VERTEX
void main()
{
    coverView();
}
#endif

#ifdef FRAGMENT
// The device binds these itself: the colours to unit 0, the depths to unit 1.
uniform sampler2DMS samples[2];

// Where the view lies in the sample buffer, in pixels to the right of where it lies in its destination.
uniform vec4 sampleOffset;

void main()
{
    ivec2 pixel = ivec2(gl_FragCoord.xy) + ivec2(sampleOffset.x, 0);
    fragColor = 0.25 * (texelFetch(samples[0], pixel, 0) + texelFetch(samples[0], pixel, 1)
        + texelFetch(samples[0], pixel, 2) + texelFetch(samples[0], pixel, 3));
    gl_FragDepth = texelFetch(samples[1], pixel, 0).r;
}
#endif
