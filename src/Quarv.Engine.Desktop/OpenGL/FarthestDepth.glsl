#pragma shader "Engine/FarthestDepth"

#ifdef VERTEX
void main()
{
    coverView();
}
#endif

#ifdef FRAGMENT
// The device binds the depths of the sample buffer to unit 1.
uniform sampler2DMS samples[2];

// Each pixel of the target is a block of 4×4 pixels of the sample buffer, and gets the farthest depth of any of their samples.
void main()
{
    ivec2 last = textureSize(samples[1]) - 1;
    ivec2 first = ivec2(gl_FragCoord.xy) * 4;
    float farthest = 0.0;
    for (int y = 0; y < 4; y++)
    {
        for (int x = 0; x < 4; x++)
        {
            ivec2 pixel = min(first + ivec2(x, y), last);
            for (int s = 0; s < 4; s++)
                farthest = max(farthest, texelFetch(samples[1], pixel, s).r);
        }
    }

    fragColor = vec4(farthest);
}
#endif
