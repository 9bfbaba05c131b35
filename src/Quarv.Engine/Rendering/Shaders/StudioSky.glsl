#pragma shader "Sky/Studio"

const vec3 CENTRE = vec3(0x1C, 0x26, 0x38) / 255.0;
const vec3 EDGE = vec3(0x0E, 0x14, 0x20) / 255.0;

VARYING vec2 place;

#ifdef VERTEX
void main()
{
    place = coverView() * vec2(0.85, 0.6);
}
#endif

#ifdef FRAGMENT
void main()
{
    float glow = max(1.0 - dot(place, place), 0.0);

    // So shallow a gradient shows rings unless it is dithered.
    float noise = fract(dot(gl_FragCoord.xy, vec2(0.754878, 0.569840))) - 0.5;
    fragColor = vec4(mix(EDGE, CENTRE, glow * glow) + noise / 255.0, 1.0);
}
#endif
