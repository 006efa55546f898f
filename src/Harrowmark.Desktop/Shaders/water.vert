layout(location = 0) in vec3 position;
layout(location = 3) in vec4 color;

uniform mat4 place;

out vec3 worldPlace;
out vec4 waterColor;

void main() {
    worldPlace = (place * vec4(position, 1.0)).xyz;
    waterColor = vec4(color.rgb * sqrt(lightAbove + sunLight * max(toSun.y, 0.0)), color.a);
    gl_Position = worldToClip * vec4(worldPlace, 1.0);
}
