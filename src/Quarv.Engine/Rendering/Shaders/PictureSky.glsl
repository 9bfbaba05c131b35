#pragma shader "Sky/Picture"

// A panorama: u runs once around the horizon with its middle straight ahead, v from the ground to the zenith.
uniform sampler2D _MainTex;

VARYING vec3 direction;

#ifdef VERTEX
void main()
{
    vec2 corner = coverView();
    direction = transpose(mat3(uView)) * vec3(corner.x / uProjection[0][0], corner.y / uProjection[1][1], 1.0);
}
#endif

#ifdef FRAGMENT
void main()
{
    const float PI = 3.14159265;
    vec2 uv = vec2(atan(direction.x, direction.z) / (2.0 * PI), asin(normalize(direction).y) / PI) + 0.5;

    // A fixed level, because u jumps at the seam and would pick the smallest one there.
    fragColor = vec4(textureLod(_MainTex, uv, 0.0).rgb, 1.0);
}
#endif
