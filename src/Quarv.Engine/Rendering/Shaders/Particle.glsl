#pragma shader "Unlit/Particle"
#pragma premultiplied
#pragma two_sided

uniform vec4 _Color;
uniform float _AlphaM;

VARYING vec4 color;
VARYING vec2 place;

#ifdef VERTEX
void main()
{
    color = aColor * _Color * uTint;
    color.a *= sqrt(max(_AlphaM, 1.0));
    place = aUv;
    gl_Position = uModelToClip * vec4(aPosition, 1.0);
}
#endif

#ifdef FRAGMENT
void main()
{
    // An oval, so that a spin shows. Alpha 0 adds the light to what lies behind, in any order.
    float glow = max(1.0 - length(place * vec2(1.0, 1.7)), 0.0);
    fragColor = vec4(color.rgb * color.a * glow * glow, 0.0);
}
#endif
