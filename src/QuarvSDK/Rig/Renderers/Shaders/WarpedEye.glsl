#pragma shader "QuarvSDK/Left" MIRROR LEFT
#pragma shader "QuarvSDK/Right" MIRROR
#pragma shader "QuarvSDK/BarrelDistortion"

// Bends an eye's image against the optics in front of it: the earlier headset's curved mirror, or the phone viewer's lens.
// Places run from -1 to 1 over the eye's height, and over its width in proportion. A constant left at zero changes nothing.
// LensGeometry repeats this arithmetic for the pointer.
uniform sampler2D _MainTex;
uniform vec4 ipdOffset;
uniform vec4 screenratio;
uniform vec4 rotationVector;

#ifdef MIRROR
uniform vec4 distortionScale;
uniform vec4 distortionOffset;
uniform vec4 screenResolution;
#else
uniform float distortion;
uniform float cubicDistortion;
uniform float scale;
#endif

#ifdef LEFT
const float OUTWARD = -1.0;
#else
const float OUTWARD = 1.0;
#endif

VARYING vec2 place;

vec2 proportions()
{
    return vec2(uViewSize.x / uViewSize.y, 1.0);
}

#ifdef VERTEX
void main()
{
#ifdef MIRROR
    // Both eyes get the same offset, as a share of their width.
    vec2 centre = vec2(2.0 * OUTWARD * ipdOffset.x, 0.0);
#else
    vec2 centre = ipdOffset.xy;
#endif

    // The optics stay the same size, so on a larger screen the image takes fewer of its pixels.
    vec2 ratio = mix(vec2(1.0), screenratio.xy, greaterThan(screenratio.xy, vec2(0.0)));
    mat2 tilt = rotationVector == vec4(0.0) ? mat2(1.0) : mat2(rotationVector);
    place = tilt * ((coverView() - centre) * proportions() * ratio);
}
#endif

#ifdef FRAGMENT
void main()
{
#ifdef MIRROR
    // The mirror's apex lies a little outward of the image's centre, and ipdOffset.y above it.
    vec2 fromApex = place - vec2(OUTWARD * distortionOffset.x, distortionOffset.y + ipdOffset.y);
    vec2 source = place + fromApex * distortionScale.xy * (0.25 * dot(fromApex, fromApex));
    vec2 pixels = screenResolution.y > 0.0 ? screenResolution.xy : uViewSize;
#else
    float radius = length(place);
    vec2 source = place * (1.0 + radius * radius * (distortion + cubicDistortion * radius)) / (scale > 0.0 ? scale : 1.0);
    vec2 pixels = uViewSize;
#endif

    vec2 corner = source / proportions();
    vec2 inside = clamp((1.0 - abs(corner)) * pixels * 0.25, 0.0, 1.0);
    fragColor = vec4(texture(_MainTex, corner * 0.5 + 0.5).rgb * inside.x * inside.y, 1.0);
}
#endif
