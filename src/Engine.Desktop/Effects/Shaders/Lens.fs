// A lens over the picture: inside a circle round center (picture space, 0..1 from the lower-left
// corner) the picture shows sharp and a little brighter; outside it is dimmed and greyed. The
// radius is a share of the picture's shorter side, so the circle stays round.
uniform vec2 size;
uniform vec2 center;
uniform float radius;

void main()
{
    vec4 c = texture(texture0, fragTexCoord) * colDiffuse * fragColor;
    vec2 d = (pictureCoord(gl_FragCoord.xy) - center) * size;
    float r = radius * min(size.x, size.y);
    float inside = 1.0 - smoothstep(r - 2.0, r + 2.0, length(d));
    vec3 dim = mix(c.rgb, vec3(dot(c.rgb, vec3(0.3, 0.59, 0.11))), 0.5) * 0.3;
    c.rgb = mix(dim, min(c.rgb * 1.15, vec3(1.0)), inside);
    finalColor = c;
}
