#pragma shader "Viewer/Hologram"
#pragma transparent
#pragma two_sided

uniform vec4 _Color;
uniform sampler2D _Distort;
uniform vec2 _Distort_Offset;

VARYING vec2 uv;
VARYING vec3 normal;
VARYING vec3 position;

#ifdef VERTEX
void main()
{
    uv = aUv;
    normal = uNormalToView * aNormal;
    position = (uView * uModel * vec4(aPosition, 1.0)).xyz;
    gl_Position = uModelToClip * vec4(aPosition, 1.0);
}
#endif

#ifdef FRAGMENT
void main()
{
    // Clear where the model is seen through it; it glows towards its sides, its foot and its rim.
    float grazing = 1.0 - abs(dot(normalize(normal), normalize(position)));
    float side = grazing * grazing * smoothstep(1.0, 0.8, grazing);
    float fromEnd = min(uv.y, 1.0 - uv.y);
    float ends = exp(-uv.y * 12.0) * 0.5 + exp(-fromEnd * 160.0);
    float shimmer = texture(_Distort, uv + _Distort_Offset).r;
    float softEdge = min(fromEnd / fwidth(uv.y) * 0.7, 1.0);
    fragColor = vec4(_Color.rgb, _Color.a * min(side * shimmer + ends * (0.5 + 0.5 * shimmer), 1.0) * softEdge);
}
#endif
