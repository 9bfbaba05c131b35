#pragma shader "TrevikVideo/Video Unlit Shader"
#pragma transparent
#pragma two_sided

uniform sampler2D _MainTex;

VARYING vec4 color;
VARYING vec2 uv;

#ifdef VERTEX
void main()
{
    color = aColor * uTint;
    uv = aUv;
    gl_Position = uModelToClip * vec4(aPosition, 1.0);
}
#endif

#ifdef FRAGMENT
void main()
{
    fragColor = color * vec4(texture(_MainTex, uv).rgb, 1.0);
}
#endif
