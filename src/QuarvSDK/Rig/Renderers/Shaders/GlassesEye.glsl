#pragma shader "QuarvSDK/LeftHID" LEFT
#pragma shader "QuarvSDK/RightHID"

// The glasses need no warp. A positive ipdOffset.x moves the two images apart, each by that share of its width.
// LensGeometry repeats this arithmetic for the pointer.
uniform sampler2D _MainTex;
uniform vec4 ipdOffset;

VARYING vec2 uv;

#ifdef VERTEX
void main()
{
    // By whole pixels, which keeps text as sharp as it was drawn.
    float shift = floor(ipdOffset.x * uViewSize.x + 0.5) / uViewSize.x;
#ifdef LEFT
    shift = -shift;
#endif
    coverView();
    uv = aUv - vec2(shift, 0.0);
}
#endif

#ifdef FRAGMENT
void main()
{
    ivec2 pixel = ivec2(clamp(uv * uViewSize, vec2(0.0), uViewSize - 1.0));
    fragColor = vec4(texelFetch(_MainTex, pixel, 0).rgb * step(abs(uv.x - 0.5), 0.5), 1.0);
}
#endif
