#pragma shader "Unlit/ZuvoGlassFOV"
#pragma transparent

// A mask: black wherever its texture is opaque.
uniform sampler2D _MainTex;

VARYING vec2 uv;

#ifdef VERTEX
void main()
{
    uv = aUv;
    gl_Position = uModelToClip * vec4(aPosition, 1.0);
}
#endif

#ifdef FRAGMENT
void main()
{
    fragColor = vec4(vec3(0.0), texture(_MainTex, uv).a);
}
#endif
